/*
 * Holds a line's progress, its times in Unix seconds and a small set of named counters.
 */
namespace Wyldhollow.Game.LiveEvents;

/// <summary>The saved state of one line of live events.</summary>
public sealed class LiveopsLineData
{
    public int lineId;
    /// <summary>
    /// Counts finished events without wrapping; LiveopsConfigManager reduces it to a position in
    /// the list.
    /// </summary>
    public int currentEventIndex;
    public string currentEventId = "";
    public long endTime;
    public long restartTime;
    public bool isStartEvent;
    public bool isComplete;
    public bool isBuyXMasPack;
    public string currentEventDataJSON = "";
    public List<LogValue> logValues = [];

    public int GetValue(string key) => Entry(key).value;

    public void SetValue(string key, int value) => Entry(key).value = value;

    /// <summary>
    /// Reading and writing share this lookup, so a missing key needs no setup.
    /// </summary>
    private LogValue Entry(string key) =>
        logValues.FindOrAdd(entry => entry.key == key, () => new LogValue { key = key });
}
