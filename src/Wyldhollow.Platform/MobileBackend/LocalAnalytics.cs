/*
 * Writes analytics calls to a journal as lines of kind event or property. Event parameters become
 * one object in the order given, and a repeated name keeps only its last value.
 */
namespace Wyldhollow.Platform.MobileBackend;

/// <summary>Analytics written to a journal on this machine.</summary>
public sealed class LocalAnalytics(Journal journal) : IAnalytics
{
    public Journal Journal => journal;

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var data = new OrderedDictionary<string, object>(parameters.Length);
        foreach (var (key, value) in parameters)
            data[key] = value;
        journal.Append("event", name, data);
    }

    public void SetUserProperty(string name, string value) => journal.Append("property", name, value);
}
