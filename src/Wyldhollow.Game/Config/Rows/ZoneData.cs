namespace Wyldhollow.Game.Config.Rows;

/// <summary>The price of a zone, and the quest after which it can be paid.</summary>
public sealed class ZoneData
{
    public string id = "";
    public CountObject[] requirements = [];
    public string unlockQuest = "";
}
