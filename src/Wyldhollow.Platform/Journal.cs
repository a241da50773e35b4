using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform;

/// <summary>A JSON-lines file of bounded size: when it is full it becomes the one older file. Any thread.</summary>
public sealed class Journal(string path, TimeProvider time, long maxBytes = Journal.DefaultMaxBytes)
{
    private const long DefaultMaxBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock gate = new();
    private readonly FolderGate folderGate = DataFolder.Gate;
    private bool hasWarned;

    public string OlderPath => Path.ChangeExtension(path, ".old.jsonl");

    public void Append(string kind, string name, object? data)
    {
        if (!folderGate.IsHeld)
            return;

        var line = JsonSerializer.Serialize(new { time = time.GetUtcNow(), kind, name, data }, Json) + "\n";
        lock (gate)
        {
            try
            {
                MakeRoomFor(Encoding.UTF8.GetByteCount(line));
                File.AppendAllText(path, line);
            }
            catch (Exception failure) when (SafeFile.IsFileFailure(failure))
            {
                // Reports are not worth interrupting play for, nor a warning each.
                if (!hasWarned)
                    Log.Warning($"Cannot write {path}: {failure.Message}");
                hasWarned = true;
            }
        }
    }

    public IReadOnlyList<string> ReadLines()
    {
        lock (gate)
            return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    private void MakeRoomFor(int bytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory?.Create();
        else if (file.Length + bytes > maxBytes)
            file.MoveTo(OlderPath, overwrite: true);
    }
}
