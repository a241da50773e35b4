/*
 * Passes calls from the scheduler and the events to whatever callbacks are set for the current
 * run, and turns event state into JSON and back. Until a callback is set, writes do nothing and
 * lookups return null.
 */
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>How the scheduler and the events reach the line records, without knowing the save.</summary>
public sealed class LiveopsDataAdapter
{
    public Action<int, int>? onStartEvent;
    public Action<int>? onEndEvent;
    public Action<int, string>? onSaveData;
    public Func<int, LiveopsLineData>? onGetData;

    public static LiveopsDataAdapter Current => Run.State<LiveopsDataAdapter>();

    public static void StartEvent(int lineId, int duration) => Current.onStartEvent?.Invoke(lineId, duration);

    public static void EndEvent(int lineId) => Current.onEndEvent?.Invoke(lineId);

    public static LiveopsLineData? GetLineData(int lineId) => Current.onGetData?.Invoke(lineId);

    public static void SaveCurrentEventDataToLine<T>(int lineId, T eventData) =>
        Current.onSaveData?.Invoke(lineId, RecordJson.Write(eventData));

    /// <summary>
    /// Null means no record or no stored state; ending an event empties the text, so the next one
    /// starts without old state.
    /// </summary>
    public static T? LoadCurrentEventStateToLine<T>(int lineId)
        where T : class =>
        GetLineData(lineId)?.currentEventDataJSON is { Length: > 0 } json ? RecordJson.Read<T>(json) : null;
}
