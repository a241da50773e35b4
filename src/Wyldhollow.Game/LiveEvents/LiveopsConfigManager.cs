/*
 * Holds the configured lines by id for the current run and answers which event a line has come to.
 * A line's index only grows and is wrapped by the number of events, so with three events index 4
 * picks the second. LoadConfig must run before the lookups find anything.
 */
namespace Wyldhollow.Game.LiveEvents;

/// <summary>The table of live-event lines.</summary>
public static class LiveopsConfigManager
{
    public const string TableKey = "ConfigLoopLiveops";

    private static Dictionary<int, LiveopsLine> liveopsLines => Run.State<Table>().Lines;

    public static void LoadConfig()
    {
        liveopsLines.Clear();
        // A later row with the same line id replaces the earlier one.
        foreach (var line in LiveopsUtils.GetConfigArray<LiveopsLine>(TableKey))
            liveopsLines[line.lineId] = line;
    }

    public static Dictionary<int, LiveopsLine> GetAllLines() => liveopsLines;

    /// <summary>
    /// An unknown line yields a new empty list, so callers need no null check.
    /// </summary>
    public static List<LiveopsDelay> GetLineOrder(int lineId) => liveopsLines.GetValueOrDefault(lineId)?.events ?? [];

    /// <summary>The event that a line has come to, or null when it lists none.</summary>
    public static LiveopsDelay? GetCurrentEvent(LiveopsLineData line) =>
        GetLineOrder(line.lineId) is { Count: > 0 } events ? events[line.currentEventIndex % events.Count] : null;

    public static float GetDropRateItemEvent(string itemId) =>
        liveopsLines.TryGetValue(LiveopsConstants.LIVEOPS_ID, out var line)
            ? Array.Find(line.dropRates, rate => rate.id == itemId).count
            : 0;

    private sealed class Table
    {
        public Dictionary<int, LiveopsLine> Lines { get; } = [];
    }
}
