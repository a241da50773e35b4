namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Takes events and user properties, from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Logs an event whose parameters are texts, integers or real numbers.</summary>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
