namespace Wyldhollow.Engine.Logging;

/// <summary>The run's log. It follows the work into tasks and threads, so any of them may write.</summary>
public static class Log
{
    private static readonly AsyncLocal<ILogSink?> sink = new();

    internal static ILogSink? Sink
    {
        set => sink.Value = value;
    }

    public static void Info(string message) => sink.Value?.Write(LogLevel.Info, message);

    public static void Warning(string message) => sink.Value?.Write(LogLevel.Warning, message);

    public static void Error(string message) => sink.Value?.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => sink.Value?.Write(LogLevel.Exception, exception.ToString());
}
