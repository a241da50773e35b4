/*
 * Holds the reminders in a list and rewrites the whole file after each change to it. Initialize
 * loads the list from the file, so it comes before scheduling or cancelling. Permissions, channels
 * and OpenedFrom live in memory only and start afresh with each instance.
 */
using System.Text.Json;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform.Notifications;

/// <summary>Keeps the reminders in a file. The desktop shows none of them.</summary>
public sealed class StoredSchedule(string path) : INotificationService
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    private readonly HashSet<string> permissions = [];
    private readonly FolderGate folderGate = DataFolder.Gate;
    private List<Reminder> reminders = [];

    public bool IsInitialized { get; private set; }
    public Reminder? OpenedFrom { get; set; }
    public bool RefusesPermission { get; set; }
    public IReadOnlyList<ReminderChannel> Channels { get; private set; } = [];
    /// <summary>
    /// This is the live list, not a copy: later changes show through it, until Initialize puts a
    /// new list in its place.
    /// </summary>
    public IReadOnlyList<Reminder> Reminders => reminders;

    public bool HasPermission(string permission) => permissions.Contains(permission);

    public void RequestPermission(string permission)
    {
        // A refusal only keeps new permissions from being added; those granted earlier stay.
        if (!RefusesPermission)
            permissions.Add(permission);
    }

    public void Initialize(IReadOnlyList<ReminderChannel> channels)
    {
        Channels = channels;
        // Replaces whatever the list held, so the file decides what is scheduled from here on.
        reminders = Read();
        IsInitialized = true;
    }

    public void Schedule(Reminder reminder)
    {
        // Removing first keeps ids unique, provided the file held no duplicates, and moves a
        // rescheduled reminder to the end.
        reminders.RemoveAll(other => other.Id == reminder.Id);
        reminders.Add(reminder);
        Write();
    }

    public void Cancel(int id) => Remove(reminder => reminder.Id == id);

    /// <summary>
    /// Together with DismissAll this splits the list at the present moment: at 12:00, a reminder
    /// for 12:01 is cancelled here, while one for 12:00 exactly counts as due and is left to
    /// DismissAll.
    /// </summary>
    public void CancelAll() => Remove(reminder => reminder.DeliveryTime > Clock.LocalNow);

    public void DismissAll() => Remove(reminder => reminder.DeliveryTime <= Clock.LocalNow);

    private void Remove(Predicate<Reminder> which)
    {
        // The file is left alone when nothing matched.
        if (reminders.RemoveAll(which) > 0)
            Write();
    }

    private List<Reminder> Read()
    {
        try
        {
            var stored = File.Exists(path) ? JsonSerializer.Deserialize<Reminder?[]>(File.ReadAllText(path), Json) : [];
            // A JSON null in place of the array gives an empty list, and OfType drops null entries
            // within it.
            return [.. (stored ?? []).OfType<Reminder>()];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Ignoring {path}: {failure.Message}");
            return [];
        }
    }

    private void Write()
    {
        // Once the folder is no longer held, changes stay in memory and the file keeps its last
        // contents.
        if (!folderGate.IsHeld)
            return;

        try
        {
            SafeFile.WriteText(path, JsonSerializer.Serialize(reminders, Json));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Warning($"Cannot write {path}: {failure.Message}");
        }
    }
}
