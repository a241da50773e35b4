using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>A carrier's or a stock's window on its inventory in the save; it holds no counts itself.</summary>
public sealed class ObjectInventory : Component
{
    private const int RandomIds = 1_000_000;

    public EventStringInt? onAddItem;
    public EventStringInt? onRemoveItem;

    /// <summary>The upgrade whose value is the capacity.</summary>
    public string upgradeId = "";

    /// <summary>Left empty, it becomes the id of the map object beside this.</summary>
    public string inventoryId = "";

    public string InventoryId => inventoryId.Length > 0 ? inventoryId : inventoryId = FindId();

    public int MaxInventory => DataWrapperItem.GetMaxInventory(upgradeId);

    public int InventoryCount => DataWrapperItem.GetInventoryCount(InventoryId);

    public int Room => Math.Max(0, MaxInventory - InventoryCount);

    public bool IsFullBag => InventoryCount >= MaxInventory;

    public bool IsNotFullBag => !IsFullBag;

    public bool IsEmpty => InventoryCount <= 0;

    public int GetItem(string itemId) => DataWrapperItem.GetItem(InventoryId, itemId);

    public void SetItem(string itemId, int quantity) =>
        DataWrapperItem.SetItem(InventoryId, itemId, Math.Max(0, quantity));

    public void AddItem(string itemId, int quantity, string source = "")
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        quantity = Math.Max(0, quantity);
        DataWrapperItem.AddItem(InventoryId, itemId, quantity, source);
        onAddItem?.Invoke(itemId, quantity);
    }

    public void RemoveItem(string itemId, int quantity, string source = "")
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        quantity = Math.Min(quantity, GetItem(itemId));
        DataWrapperItem.RemoveItem(InventoryId, itemId, quantity, source);
        onRemoveItem?.Invoke(itemId, quantity);
    }

    /// <summary>The first item of which more than <paramref name="minQuantity"/> is held, or "".</summary>
    public string GetAvailableItem(int minQuantity = 0)
    {
        foreach (var item in DataWrapperItem.GetAllItems(InventoryId))
        {
            if (item.Count > minQuantity)
                return item.id;
        }

        return "";
    }

    private string FindId()
    {
        if (Owner.Find<MapObject>() is { } mapObject)
            return mapObject.id;

        Log.Info($"{Owner.Name} has an inventory without an id.");
        return $"Random{Chance.Range(0, RandomIds)}";
    }
}
