namespace Wyldhollow.Engine.Hosting;

/// <summary>How bad a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
