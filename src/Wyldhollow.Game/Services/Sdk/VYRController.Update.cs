/*
 * Asks the SDK about updates and decides whether the player sees a notice or goes straight on. The
 * last offered version is kept in Preferences, so an optional update is announced once per
 * version, while a forced one is announced at every check. When there is no offer or the check
 * fails, onContinue runs.
 */
using Vyr.Sdk.Updates;
using Wyldhollow.Engine.Net;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Sdk;

// The splash's question: is there a newer version, and may the player go on without it?
public sealed partial class VYRController
{
    private const int OptionalUpdate = 0;
    private const int ForcedUpdate = 1;

    public void OnCheckUpdateVersion(Action? onMustUpdate, Action? onContinue) => VYRApp.GetUpdate(
        "en",
        update => OnUpdateOffered(update, onMustUpdate, onContinue),
        () => onContinue?.Invoke(),
        (_, message) =>
        {
            onContinue?.Invoke();
            ReportFailedCheck(message ?? "");
        });

    private static void OnUpdateOffered(UpdateInfo update, Action? onMustUpdate, Action? onContinue)
    {
        // Must be read before the end of the method overwrites the stored version. With nothing
        // stored, the running version is compared. Any difference counts as news, not just a
        // higher number.
        var isNews = Preferences.GetString(TimeManager.RemoteVersionKey, Product.Version) != update.version;
        // Delegate addition accepts a null onMustUpdate. If there is one, it runs before the link
        // is opened.
        if (update.forceUpdate == ForcedUpdate)
            ShowUpdateNotice(update, onMustUpdate + (() => LinkOpener.OpenUntrusted(update.link)));
        else if (update.forceUpdate == OptionalUpdate && isNews)
            ShowUpdateNotice(update, onContinue);
        else
            onContinue?.Invoke();
        Preferences.SetString(TimeManager.RemoteVersionKey, update.version);
    }

    private static void ShowUpdateNotice(UpdateInfo update, Action? onClosed) =>
        SystemNotificationUI.Instance!.ShowNotification(
            NotificationType.Message, update.message, GameUtils.GetTranslateText("notice"), onClosed);

    // Playing offline is a choice, not a fault.
    private static void ReportFailedCheck(string message)
    {
        if (Network.IsReachable)
            Log.Error(message);
        else
            Log.Info(message);
    }
}
