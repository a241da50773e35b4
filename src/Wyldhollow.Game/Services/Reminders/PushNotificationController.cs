/*
 * Schedules local reminders when the app is paused and withdraws them when it resumes. StartUp
 * runs first: it asks for permission, registers the channels, reports the reminder that opened the
 * app, clears what is left over and only then sets canPush. From then on OnAppPause either queues
 * reminders or calls CancelOnReturn. Both directions share notiQueued, the ids handed to the
 * manager, so that a return can report what was withdrawn.
 */
using Wyldhollow.Platform.MobileBackend;
using Wyldhollow.Platform.Notifications;

namespace Wyldhollow.Game.Services.Reminders;

/// <summary>Schedules the reminders when the player leaves, and cancels them when the player is back.</summary>
public sealed partial class PushNotificationController : SceneSingleton<PushNotificationController>
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    /// <summary>
    /// Equals the highest id in ReminderPlan, 11 for day_10. A reminder with a higher id would
    /// still be cancelled, but its cancellation would not be reported.
    /// </summary>
    private const int MAX_NOTI_COUNT = 11;
    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const float StartDelaySeconds = 1;

    private static readonly TimeSpan LeastNotice = TimeSpan.FromMinutes(30);

    public required INotificationService manager;

    private readonly HashSet<int> notiQueued = [];
    private bool canPush;

    private static IAnalytics Analytics => OutsideServices.Current.Backend.Analytics;

    /// <summary>Schedules one reminder, unless it is due within half an hour.</summary>
    public void SendNotification(Reminder reminder)
    {
        // At 19:45 a reminder for 20:00 is dropped and one for 20:15 is kept. A time already past
        // gives a negative difference and is dropped too.
        if (reminder.DeliveryTime - Clock.LocalNow < LeastNotice)
            return;

        manager.Schedule(reminder.Channel.Length > 0 ? reminder : reminder with { Channel = ChannelId });
        Log.Info($"Queued reminder: {reminder.Title}");
        if (!FirebaseServiceController.isTester)
            Analytics.LogEvent("push_local_show", ("source", reminder.Data));
        notiQueued.Add(reminder.Id);
    }

    public void CancelNotification(int notificationId) => manager.Cancel(notificationId);

    protected override void OnStart() => StartRoutine(StartUp());

    protected override void OnAppPause(bool paused)
    {
        // With the setting off, neither scheduling nor cancelling happens here.
        if (!PlayerPrefController.Notification)
            return;

        if (!paused)
        {
            CancelOnReturn();
        }
        else if (ManagerContainer.Ready && canPush)
        {
            RemindOfFullBuilding();
            InitLocalPush();
        }
    }

    private IEnumerable<Wait> StartUp()
    {
        if (!manager.HasPermission(Permission))
            manager.RequestPermission(Permission);
        manager.Initialize(
        [
            Channel(ChannelId, "Default Game Channel", "Generic notifications"),
            Channel(NewsChannelId, "News Channel", "News feed notifications"),
            Channel(ReminderChannelId, "Reminder Channel", "Reminder notifications"),
        ]);
        yield return Wait.RealSeconds(StartDelaySeconds);

        if (manager.OpenedFrom is { } opened)
            Analytics.LogEvent("push_local_click", ("source", opened.Data));
        manager.CancelAll();
        manager.DismissAll();
        PlayerPrefController.PushNotiTimestamp = 0;
        // Set after CancelAll, so a pause during the start delay queues nothing that the clearing
        // would then wipe.
        canPush = true;
    }

    private void CancelOnReturn()
    {
        PlayerPrefController.PushNotiTimestamp = 0;
        if (!manager.IsInitialized)
            return;

        // Remove is true only for a queued id, so each is reported once. The source is the id as
        // text, such as "5", whereas the show and click events send the reminder's Data. For
        // testers the loop does not run.
        for (var id = 1; id <= MAX_NOTI_COUNT && !FirebaseServiceController.isTester; id++)
        {
            if (notiQueued.Remove(id))
                Analytics.LogEvent("push_local_cancel", ("source", id.ToString()));
        }

        manager.CancelAll();
    }

    private static ReminderChannel Channel(string id, string name, string description) => new(id, name, description)
    {
        PopsUp = true,
        ShowsBadge = true,
        IsPublicOnLockScreen = true,
        VibrationPattern = [0, 100],
    };
}
