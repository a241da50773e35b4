using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Wyldhollow.Engine.Logging;

/// <summary>A log in a few files of capped size. An entry that repeats every frame is written once.</summary>
public sealed class FileLog(string folder) : ILogSink, IDisposable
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

    private string? lastMessage;

    public void Write(LogLevel level, string message)
    {
        if (Interlocked.Exchange(ref lastMessage, message) != message)
            logger.Write(Translate(level), "{Message:l}", message);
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
