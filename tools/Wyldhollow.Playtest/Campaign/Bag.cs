namespace Wyldhollow.Playtest.Campaign;

/// <summary>What the player carries, read and never written.</summary>
public static class Bag
{
    public static int Capacity => DataWrapperItem.GetMaxInventory(UpgradeIds.BagCapacity);

    public static int Room => Math.Max(0, Capacity - DataWrapperItem.GetInventoryCount(Constants.ID.PLAYER_ID));

    public static bool IsFull => Room == 0;

    /// <summary>The materials and products: what can be sold.</summary>
    public static IEnumerable<string> Goods => DataWrapperItem.GetAllItems(Constants.ID.PLAYER_ID)
        .Where(item => item is { Count: > 0, id: ['m' or 'p', ..] }).Select(item => item.id);

    public static int Count(string itemId) => DataWrapperItem.Owned(itemId);
}
