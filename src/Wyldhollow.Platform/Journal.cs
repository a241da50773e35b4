using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Platform;

/// <summary>A JSON-lines file of bounded size: when it is full it becomes the one older file. Any thread.</summary>
public sealed class Journal(string path, TimeProvider time, long maxBytes = Journal.DefaultMaxBytes)
{
    private const long DefaultMaxBytes = 1024 * 1024;
    private const byte LineEnd = (byte)'\n';

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock gate = new();
    private readonly FolderGate folderGate = DataFolder.Gate;
    private bool hasWarned;

    // A run that was killed, or a write that failed, may have left the file in the middle of a line.
    private bool mayEndMidLine = true;

    public string OlderPath => Path.ChangeExtension(path, ".old.jsonl");

    public void Append(string kind, string name, object? data)
    {
        if (!folderGate.IsHeld)
            return;

        var line = Encoding.UTF8.GetBytes(
            JsonSerializer.Serialize(new { time = time.GetUtcNow(), kind, name, data }, Json) + "\n");
        lock (gate)
        {
            try
            {
                MakeRoomFor(line.Length);
                AppendWhole(line);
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

    /// <summary>Adds the line on a line of its own, and takes back what a failure left of it.</summary>
    private void AppendWhole(byte[] line)
    {
        using var file = new FileStream(
            path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        var end = file.Seek(0, SeekOrigin.End);
        if (mayEndMidLine && end > 0 && !EndsLine(file))
            file.Write([LineEnd]);

        var start = file.Position;
        mayEndMidLine = true;
        try
        {
            file.Write(line);
            mayEndMidLine = false;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            TakeBack(file, start);
            throw;
        }
    }

    private static void TakeBack(FileStream file, long length)
    {
        try
        {
            file.SetLength(length);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // The next line starts on a fresh line instead.
        }
    }

    private static bool EndsLine(FileStream file)
    {
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() == LineEnd;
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
