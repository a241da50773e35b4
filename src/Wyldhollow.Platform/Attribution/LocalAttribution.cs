/*
 * Turns attribution calls into journal lines of kind start, event or revenue. Start also sets the
 * flag that lets GetDeviceId answer with an id instead of null. Tracking does not consult that
 * flag, so events are journalled before Start as well.
 */
namespace Wyldhollow.Platform.Attribution;

/// <summary>Attribution written to a journal on this machine.</summary>
public sealed class LocalAttribution(Journal journal, string deviceId) : IAttribution
{
    private bool hasStarted;

    public Journal Journal => journal;
    public string Version => "local";

    public void Start(string appToken, string environment)
    {
        hasStarted = true;
        journal.Append("start", environment, null);
    }

    public string? GetDeviceId() => hasStarted ? $"local-{deviceId}" : null;

    public void TrackEvent(string eventToken, IReadOnlyDictionary<string, string> callbackParameters) =>
        journal.Append("event", eventToken, callbackParameters);

    public void TrackAdRevenue(AttributedRevenue revenue) => journal.Append("revenue", revenue.Source, revenue);
}
