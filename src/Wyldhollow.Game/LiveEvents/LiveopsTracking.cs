using Vyr.Sdk.Analytics;

namespace Wyldhollow.Game.LiveEvents;

/// <summary>Reports candy, boards and the taps in the event popups.</summary>
public sealed class LiveopsTracking : SceneSingleton<LiveopsTracking>
{
    private static string Level => PlayerFacts.QuestNumber;

    public void EventResourceEarn(string sourceDetail, long value) =>
        VYRAnalytics.ResourceLog(
            Level, FlowType.earn, "candy", "", sourceDetail, value, "expranking", PlayerFacts.Segment, "");

    // A race can start while the save is being loaded, before the player's segment is known.
    public void TrackEventTask(string taskName, TaskQuestStatus status)
    {
        if (PlayerFacts.AreKnown)
            VYRAnalytics.TaskQuestLog(Level, taskName, 0, status, "event_exp_ranking", PlayerFacts.Segment, "");
        else
            After(Wait.Until(() => PlayerFacts.AreKnown), () => TrackEventTask(taskName, status));
    }

    public void EventCounterLog(CounterItem[] counterItems) =>
        VYRAnalytics.CounterLog(counterItems, "exp_ranking", "", "", PlayerFacts.Segment, Level);
}
