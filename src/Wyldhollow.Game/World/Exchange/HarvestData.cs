namespace Wyldhollow.Game.World.Exchange;

/// <summary>A stock that can be harvested: hits of a node, or units in a building.</summary>
public sealed class HarvestData
{
    /// <summary>The <see cref="respawnTime"/> of a stock that only its owner refills.</summary>
    public const int Never = int.MaxValue;

    public int stack = 3;
    public string reward = "";
    public int respawnTime = 5;
    public int baseQuantityPerHarvest = 1;

    public HarvestData()
    {
    }

    public HarvestData(ResourceData row)
    {
        stack = row.stack;
        reward = row.reward;
        respawnTime = row.respawnTime;
        baseQuantityPerHarvest = row.quantityPerHarvest;
        RestoreFullDurability();
    }

    /// <summary>A stock with nothing to give.</summary>
    public static HarvestData None => new() { stack = 0 };

    public int HarvestDurability { get; set; }

    public int MaxQuantity => stack * baseQuantityPerHarvest;

    public int CurrentQuantity => HarvestDurability * baseQuantityPerHarvest;

    public void RestoreFullDurability() => HarvestDurability = stack;

    /// <summary>The fraction of the yield is the chance of one more item.</summary>
    public int GetQuantityPerHarvest(float power)
    {
        var yield = baseQuantityPerHarvest * power;
        return Numbers.FloorToInt(Chance.Value < yield % 1 ? yield + 1 : yield);
    }
}
