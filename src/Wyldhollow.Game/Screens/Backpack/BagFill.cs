namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>How full the player's bag is.</summary>
public readonly record struct BagFill(int Count, int Capacity)
{
    public const string WarningColor = "#FF6261";

    public static BagFill Now =>
        new(
            DataWrapperItem.GetInventoryCount(Constants.ID.PLAYER_ID),
            DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity));

    /// <summary>Nine tenths or more.</summary>
    public bool IsNearlyFull => 10L * Count >= 9L * Capacity;
}
