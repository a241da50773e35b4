/*
 * Counts items per owner, the player being one owner among others, and keeps the list of unlocked
 * tools. Reads and changes go through Inventory, which makes an owner's record the first time it
 * is asked for, so that even a read can add one. AddItem and RemoveItem share Change, which keeps
 * amounts from 0 to the largest int, then log the player's gains and spendings and announce the
 * change.
 */
namespace Wyldhollow.Game.Data;

/// <summary>Every inventory, and the tools. It never refuses an item for lack of room: its callers check.</summary>
public sealed class DataWrapperItem : SingletonDataWrapper<DataWrapperItem>
{
    /// <summary>
    /// By owner id, the same objects as in the record; Inventory adds a new one to both.
    /// </summary>
    private Dictionary<string, InventoryState> inventories = [];

    public static int Coin => Owned(Items.Coins);

    public static int Gem => Owned(Items.Gems);

    /// <summary>How many of an item the player has.</summary>
    public static int Owned(string itemId) => GetItem(Constants.ID.PLAYER_ID, itemId);

    /// <summary>
    /// An empty item id gives 0 without making an inventory for the owner.
    /// </summary>
    public static int GetItem(string objectId, string itemId) =>
        string.IsNullOrEmpty(itemId) ? 0 : Inventory(objectId).GetItem(itemId);

    public static bool HasItem(string objectId, string itemId) => GetItem(objectId, itemId) > 0;

    public static InventoryState? GetInventoryState(string objectId)
    {
        if (!string.IsNullOrEmpty(objectId))
            return Inventory(objectId);

        Log.Error("Object Id is null or empty");
        return null;
    }

    public static List<CountObject> GetAllItems(string objectId) => GetInventoryState(objectId)?.Items ?? [];

    public static int GetInventoryCount(string objectId) => GetInventoryState(objectId)?.InventoryCount ?? 0;

    /// <summary>The capacity that the upgrade of this id gives. The bag's is asked for as "bag_capacity".</summary>
    public static int GetMaxInventory(string objectId) =>
        (GetInventoryState(objectId)?.MaxInventory ?? 0)
            .Plus(objectId == UpgradeIds.BagCapacity ? Record.inventoryAdded : 0);

    /// <summary>
    /// Makes the owner's inventory if it is missing; the item itself is not entered, and only has
    /// to have an id.
    /// </summary>
    public static void AddItemToDictIfNeeded(string objectId, string itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
            Inventory(objectId);
    }

    public static void AddItem(string objectId, string itemId, int amount, string source = "")
    {
        // With an empty id or an amount of 0, nothing is logged or announced.
        if (!Change(objectId, itemId, amount))
            return;

        if (objectId == Constants.ID.PLAYER_ID)
            GameUtils.LogEarnResource(itemId, amount, source);
        Bus.Send(OzmMessageType.OnDataChange);
    }

    public static void RemoveItem(string objectId, string itemId, int amount, string source = "")
    {
        if (!Change(objectId, itemId, -amount))
            return;

        if (objectId == Constants.ID.PLAYER_ID)
            GameUtils.LogSpendResource(itemId, amount, source);
        Bus.Send(OzmMessageType.OnDataChange);
    }

    public static void SetItem(string objectId, string itemId, int amount)
    {
        // A negative amount is stored as 0.
        Inventory(objectId).SetItem(itemId, Math.Max(amount, 0));
        Bus.Send(OzmMessageType.OnDataChange);
    }

    /// <summary>
    /// Unlike SetItem, it makes no inventory for an unknown owner and sends no message.
    /// </summary>
    public static void ResetItem(string objectId, string itemId)
    {
        if (!string.IsNullOrEmpty(itemId))
            Instance.inventories.GetValueOrDefault(objectId)?.SetItem(itemId, 0);
    }

    /// <summary>
    /// No tool id means that no tool is needed, which counts as unlocked.
    /// </summary>
    public static bool IsToolUnlock(string? toolId) => string.IsNullOrEmpty(toolId) || Record.tools.Contains(toolId);

    public static void UnlockTool(string toolId)
    {
        Record.tools.Add(toolId);
        Bus.Send(OzmMessageType.OnCompleteCraftTool, toolId);
        DataManager.RequestSave();
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        foreach (var inventory in data.inventories)
            inventory.Initizalize();
        // Throws if two inventories have the same owner, so the record must hold one for each.
        inventories = data.inventories.ToDictionary(inventory => inventory.objectId);
    }

    private static InventoryState Inventory(string objectId) =>
        Instance.inventories.GetValueOrDefault(objectId)
        ?? (Instance.inventories[objectId] = Record.inventories.Keep(new InventoryState(objectId)));

    /// <summary>
    /// The change is a long so that the sum cannot wrap round: 2,147,483,000 plus 1,000 is held at
    /// 2,147,483,647, and 5 minus 8 ends at 0. False means that nothing was touched.
    /// </summary>
    private static bool Change(string objectId, string itemId, long change)
    {
        if (string.IsNullOrEmpty(objectId) || string.IsNullOrEmpty(itemId) || change == 0)
            return false;

        var inventory = Inventory(objectId);
        inventory.SetItem(itemId, (int)Math.Clamp(inventory.GetItem(itemId) + change, 0, int.MaxValue));
        return true;
    }
}
