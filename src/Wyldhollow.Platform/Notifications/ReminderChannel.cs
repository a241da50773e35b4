namespace Wyldhollow.Platform.Notifications;

/// <summary>A group of reminders that share how they are presented.</summary>
public sealed record ReminderChannel(string Id, string Name, string Description)
{
    public bool PopsUp { get; init; }
    public bool ShowsBadge { get; init; }
    public bool ShowsLights { get; init; }
    public bool IsHighPriority { get; init; }
    public bool IsPublicOnLockScreen { get; init; }

    /// <summary>Milliseconds of rest and of vibration in turn; empty for none.</summary>
    public IReadOnlyList<int> VibrationPattern { get; init; } = [];
}
