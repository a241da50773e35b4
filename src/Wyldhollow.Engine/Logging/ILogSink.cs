namespace Wyldhollow.Engine.Logging;

/// <summary>Where a host keeps the log. It is written from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
