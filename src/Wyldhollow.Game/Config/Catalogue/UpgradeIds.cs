namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the upgrades. A building's level and an inventory's size go by the id of their owner.</summary>
public static class UpgradeIds
{
    public const string BagCapacity = "bag_capacity";
    public const string SpearPower = "spear_power";

    public static string ProductionTime(string buildingId) => buildingId + "_time";
}
