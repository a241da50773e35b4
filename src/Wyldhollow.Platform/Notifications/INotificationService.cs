namespace Wyldhollow.Platform.Notifications;

/// <summary>Shows reminders at set times while the game is away.</summary>
public interface INotificationService
{
    bool IsInitialized { get; }

    /// <summary>The reminder that the player opened the game from, if any.</summary>
    Reminder? OpenedFrom { get; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void Initialize(IReadOnlyList<ReminderChannel> channels);

    /// <summary>Schedules a reminder in place of any other with its id.</summary>
    void Schedule(Reminder reminder);

    void Cancel(int id);

    /// <summary>Cancels every reminder that is not due yet.</summary>
    void CancelAll();

    /// <summary>Takes away every reminder that has come due.</summary>
    void DismissAll();
}
