namespace Wyldhollow.Game.Data.Records;

/// <summary>The items that the player's bag or one world object holds.</summary>
public sealed class InventoryState(string objectId)
{
    public string objectId = objectId;
    public int maxInventory;
    public List<CountObject> items = [];

    private Dictionary<string, CountObject> index = [];

    // Every count may reach int.MaxValue, so their sum needs a wider number.
    private long unitCount;

    public InventoryState() : this("")
    {
    }

    public string ObjectId => objectId;

    public List<CountObject> Items => items;

    /// <summary>The units held that count against the capacity, at most int.MaxValue.</summary>
    public int InventoryCount => (int)Math.Clamp(unitCount, int.MinValue, int.MaxValue);

    public int MaxInventory => (int)DataWrapperUpgrade.GetCurrentUpgradeStat(objectId);

    /// <summary>Rebuilds the lookups after reading. A hen under the arm does not survive a restart.</summary>
    public void Initizalize()
    {
        index = items.ToDictionary(item => item.id);
        index.GetValueOrDefault(AnimalIds.Hen)?.Count = 0;
        unitCount = items.Where(item => ConfigWrapperItem.IsInventoryItem(item.id)).Sum(item => (long)item.Count);
    }

    public int GetItem(string itemId) => Entry(itemId).Count;

    public void SetItem(string itemId, int quantity)
    {
        var entry = Entry(itemId);
        var change = quantity - entry.Count;
        if (ConfigWrapperItem.IsInventoryItem(itemId))
            unitCount += (long)quantity - entry.Count;
        entry.Count = quantity;

        if (objectId == Constants.ID.PLAYER_ID && change != 0)
            Announce(itemId, change);
        DataManager.RequestSave();
    }

    private static void Announce(string itemId, int change)
    {
        var (message, counter) = change > 0
            ? (OzmMessageType.OnReceiveItem, AchievementType.ReceiveItem)
            : (OzmMessageType.OnConsumeItem, AchievementType.ConsumeItem);
        Bus.Send(message, itemId, Math.Abs(change));
        var achievement = DataWrapperQuest.GetAchievement(itemId, counter);
        achievement.Progress = achievement.Progress.Plus(Math.Abs((long)change));
    }

    private CountObject Entry(string itemId) =>
        index.GetValueOrDefault(itemId) ?? (index[itemId] = items.Keep(new CountObject(itemId, 0)));
}
