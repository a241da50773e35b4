namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the upgrades. A building's level and an inventory's size go by the id of their owner.</summary>
public static class UpgradeIds
{
    public const string BagCapacity = "bag_capacity";
    public const string AxePower = "axe_power";
    public const string PickaxePower = "pickaxe_power";
    public const string ShovelPower = "shovel_power";
    public const string GatherPower = "gather_power";
    public const string SpearPower = "spear_power";
    public const string WorkerPower = "worker_power";
    public const string WorkerCapacity = "worker_capacity";
    public const string WheatYield = "wheat_yield";
    public const string CottonYield = "cotton_yield";

    public static string ProductionTime(string buildingId) => buildingId + "_time";
}
