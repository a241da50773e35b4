using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Testers;

/// <summary>Reports how a tester's build is wired, so that the backend can check it.</summary>
public static class VYRTester
{
    public static string CheckAppInfoUrl => DomainHelper.FormatUrl(DomainHelper.domainVYR, "/api/tester/check/appinfo");

    public static void SendAppInfo(AppInfo appInfo)
    {
        if (VYRBehaviour.GetInstance() is not { } sdk)
            return;
        appInfo.packageName = sdk.GetLoginInfo().pkName;
        sdk.Send(RequestInfo.PostJson(CheckAppInfoUrl, LooseJson.Write(appInfo)));
    }
}
