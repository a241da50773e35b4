/*
 * Posts a description of the installed application and sorts the reply into an update, nothing new
 * or an error. Without a VYRBehaviour instance GetUpdate returns at once and calls nobody back.
 */
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Updates;

/// <summary>Asks whether a newer version exists. It needs no login.</summary>
public static class VYRApp
{
    public static string GetUpdateUrl => DomainHelper.FormatUrl(DomainHelper.domainVYR, "/api/app/getUpdate");

    public static void GetUpdate(
        string lang, Action<UpdateInfo>? onSuccess, Action? nothingUpdateCallBack, ErrorCallback? errorCallback)
    {
        if (VYRBehaviour.GetInstance() is not { } sdk)
            return;

        var login = sdk.GetLoginInfo();
        var installed = new GetUpdateAppRequest
        {
            appId = login.appId,
            os = login.os,
            version = login.version,
            lang = lang,
            sdkVersion = sdk.GetSDKVersion(),
        };
        var request = RequestInfo.PostJson(GetUpdateUrl, RecordJson.Write(installed));
        sdk.Send<string>(request, Read, errorCallback, forceAuthen: false);

        void Read(string? text)
        {
            // An empty reply is the normal answer when there is no update, so it must be tested
            // before the JSON is parsed.
            if (string.IsNullOrEmpty(text))
            {
                nothingUpdateCallBack?.Invoke();
            }
            else if (Attempt.Failure(() => Offer(RecordJson.Read<UpdateInfo>(text))) is { } failure)
            {
                sdk.LogException(failure);
                errorCallback?.Invoke(ErrorCodes.UnusableReply, failure.Message);
            }
        }

        // Runs inside the attempt, so an exception thrown by onSuccess is also logged and reported
        // as UnusableReply.
        void Offer(UpdateInfo update) => onSuccess?.Invoke(update);
    }
}
