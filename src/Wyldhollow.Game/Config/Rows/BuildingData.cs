namespace Wyldhollow.Game.Config.Rows;

/// <summary>A building: when it appears, what it costs and what it makes.</summary>
public sealed class BuildingData
{
    public string id = "";
    public string unlockQuest = "";
    public CountObject researchPrice = CountObject.Zero;
    public CountObject[] unlockRequirements = [];
    public ProduceData produce = new();
}
