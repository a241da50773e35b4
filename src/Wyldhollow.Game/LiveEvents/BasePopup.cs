/*
 * Shows and hides an event popup through its frame, and tallies taps by name until LogCounters
 * sends them to the tracking.
 */
using Vyr.Sdk.Analytics;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>A popup of the live events, which counts what is tapped in it.</summary>
public abstract class BasePopup : Component
{
    public const float HideSeconds = 0.25f;

    public required PopupFrame frame;

    private readonly Dictionary<string, long> counterItems = [];

    public virtual void OnShow() => frame.Appear();

    public virtual void OnHide() => frame.Disappear(HideSeconds);

    public void AddCounterLog(string name) => counterItems[name] = counterItems.GetValueOrDefault(name) + 1;

    protected void LogCounters()
    {
        // The query is lazy: the spread must read it before Clear empties the dictionary, so that
        // each call sends only the new taps.
        var counters = counterItems.Select(item => new CounterItem(item.Key, item.Value));
        LiveopsTracking.Instance!.EventCounterLog([.. counters]);
        counterItems.Clear();
    }
}
