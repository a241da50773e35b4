using Serilog;
using Serilog.Core;
using Serilog.Events;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Logging;

/// <summary>A log in a few files of capped size. An entry that repeats every frame is written once.</summary>
/// <param name="holdsFolder">
/// Whether the folder is still the game's. Once it is not, warnings and errors go to the error stream and the rest is
/// dropped: a new file, or the deletion of an old one, would land in whatever now has the folder's name.
/// </param>
public sealed class FileLog(string folder, Func<bool>? holdsFolder = null) : ILogSink, IDisposable
{
    private const int FileBytes = 1024 * 1024;
    private const int FilesKept = 3;

    private readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(
            Path.Combine(folder, "game.log"),
            fileSizeLimitBytes: FileBytes,
            rollOnFileSizeLimit: true,
            retainedFileCountLimit: FilesKept)
        .CreateLogger();

    private readonly FolderGate gate = new(holdsFolder ?? (() => true));
    private string? lastMessage;

    public void Write(LogLevel level, string message)
    {
        if (Interlocked.Exchange(ref lastMessage, message) == message)
            return;

        if (gate.IsHeld)
            logger.Write(Translate(level), "{Message:l}", message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine($"wyldhollow: {message}");
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // Closing writes what a full disk has refused so far, and there is nowhere left to say so.
        }
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}
