/*
 * Keeps the preferences in a dictionary and writes them out as one JSON object after they change.
 * The constructor loads the file; from then on the indexer works on memory alone, and hasChanges
 * marks what still has to be written. Tick writes in the background at spaced intervals, while
 * Flush waits for the disk. Either outcome comes back through NoteOutcome, which asks for another
 * try after a failure.
 */
using System.Text.Json;

namespace Wyldhollow.Engine.Storage;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of numbers and texts.</summary>
internal sealed class PreferenceFile : FrameSystem
{
    private const string FileName = "preferences.json";
    private const float SecondsBetweenWrites = 5;

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path = DataFolder.PathOf(FileName);
    private readonly Dictionary<string, object> values = [];
    private readonly BackgroundFile file;
    private bool hasChanges;
    private bool isFailing;
    private float nextWrite;

    public PreferenceFile()
    {
        file = new BackgroundFile(path, NoteOutcome);
        try
        {
            if (File.Exists(path))
                Read();
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            // Read may have stored some entries before it failed. hasChanges stays false, so the
            // unreadable file is left as it is until a value changes.
            values.Clear();
            Log.Warning($"{FileName} is unreadable, so the defaults apply: {failure.Message}");
        }
    }

    public override FramePhase Phase => FramePhase.Storage;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;

            hasChanges = true;
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public override void Tick()
    {
        // A write at 12 s sets nextWrite to 17, so changes at 13 and 15 go out together.
        if (Clock.RealTime >= nextWrite)
            Write(waitsForDisk: false);
    }

    public void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    public void Flush()
    {
        // Comes first because a failure reported here sets hasChanges again, without which Write
        // would return early.
        file.Finish();
        Write(waitsForDisk: true);
    }

    private void Write(bool waitsForDisk)
    {
        // Another copy of the game may be playing from the folder, with settings of its own.
        if (!hasChanges || !DataFolder.IsHeld)
            return;

        (nextWrite, hasChanges) = (Clock.RealTime + SecondsBetweenWrites, false);
        // Serialized before the hand-over, so the background task never touches the dictionary.
        file.Write(JsonSerializer.SerializeToUtf8Bytes(values, Readable), waitsForDisk);
    }

    private void NoteOutcome(Exception? failure)
    {
        // Said once for each spell of failures: a full disk stays full for a while.
        if (failure is not null && !isFailing)
            Log.Error($"Could not write {FileName}: {failure.Message}");

        isFailing = failure is not null;
        // Or-ed, so that a success keeps a change made while the write was in flight.
        hasChanges |= isFailing;
    }

    private void Read()
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            // A value that is neither text nor number makes TryGetDouble throw, and the
            // constructor then drops all entries.
            if (entry.Value.ValueKind == JsonValueKind.String)
                values[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
                values[entry.Name] = number;
        }
    }
}
