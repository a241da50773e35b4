namespace Wyldhollow.Engine.Logging;

/// <summary>How bad a log entry is.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
