/*
 * Sends the player's mail requests to the game host through the SDK object. `GetMails` reads a
 * list, while the other public methods go through `Act`, which turns the reply's text into success
 * or failure. Without an SDK object neither callback runs, so a caller that waits for one must
 * check first.
 */
using System.Globalization;
using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Mail;

/// <summary>The player's mail at the backend; without an SDK object it does nothing.</summary>
public static class VYRMailBox
{
    private const int Success = 1;

    /// <summary>The list is null when the reply could not be read.</summary>
    public static void GetMails(Action<MailBoxItem[]?>? onComplete, string lang, ErrorCallback? errorCallback = null) =>
        VYRBehaviour.GetInstance()?.Send<List<MailBoxItem>>(
            RequestInfo.Get(Url("all?lang={0}"), lang), mails => onComplete?.Invoke(mails?.ToArray()), errorCallback);

    public static void ReadMail(string mailId, Action? onSuccess = null, ErrorCallback? errorCallback = null) =>
        Act(RequestInfo.Get(Url("read/{0}"), mailId), onSuccess, errorCallback);

    public static void UseMail(string mailId, Action? onSuccess = null, ErrorCallback? errorCallback = null) =>
        Act(RequestInfo.Get(Url("use/{0}"), mailId), onSuccess, errorCallback);

    public static void SubmitInput(
        string mailId, string inputValue, Action? onSuccess = null, ErrorCallback? errorCallback = null) =>
        Act(RequestInfo.Get(Url("processInput/{0}?inputValue={1}"), mailId, inputValue), onSuccess, errorCallback);

    /// <summary>
    /// One request carries all the ids, so success or failure is reported for the whole batch.
    /// </summary>
    public static void DeleteMails(string[] mailIds, Action? onSuccess = null, ErrorCallback? errorCallback = null) =>
        Act(RequestInfo.PostJson(Url("delete"), LooseJson.Write(mailIds)), onSuccess, errorCallback);

    /// <summary>
    /// The host is read on each call. Placeholders such as {0} stay in the action, and their values
    /// go to `RequestInfo.Get` separately.
    /// </summary>
    private static string Url(string action) => DomainHelper.FormatUrl(DomainHelper.domainGame, "/api/mail/" + action);

    private static void Act(RequestInfo request, Action? onSuccess, ErrorCallback? onError)
    {
        VYRBehaviour.GetInstance()?.Send<string>(request, Read, onError);

        // Only a text that parses as 1 is a success; "0", "ok" or null goes to `onError` with code
        // 200.
        void Read(string? text)
        {
            if (int.TryParse(text, CultureInfo.InvariantCulture, out var answer) && answer == Success)
                onSuccess?.Invoke();
            else
                onError?.Invoke(ErrorCodes.UnusableReply, "");
        }
    }
}
