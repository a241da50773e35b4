namespace Wyldhollow.Game.LiveEvents;

/// <summary>An endless sequence of events, as its table gives it.</summary>
public sealed class LiveopsLine
{
    public int lineId;
    public string unlockQuest = "";
    public List<LiveopsDelay> events = [];

    /// <summary>The chance of candy, in percent, for each item that is harvested.</summary>
    public CountStruct[] dropRates = [];
}
