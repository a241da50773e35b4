namespace Wyldhollow.Game.Config.Rows;

/// <summary>A kind of resource node or prey.</summary>
public sealed class ResourceData
{
    public string id = "";

    /// <summary>The hits it takes to empty.</summary>
    public int stack = 3;
    public string reward = "";
    public int respawnTime = 5;
    public int quantityPerHarvest = 1;
    public string unlockQuest = "";
}
