namespace Wyldhollow.Game.Shop.Market;

/// <summary>One thing that the market may offer: the reward, its price and how often it can be bought.</summary>
public sealed class DailyMarketItem
{
    private const float BonusPerLevel = 0.1f;

    public string ID = "";
    public int Quota;
    public KeyValue Item = new();
    public KeyValue Currency = new();

    public bool IsFree => Currency.GetValueToInt() == 0;

    public bool IsAdPaid => Currency.Key == Items.WatchAd;

    public bool IsEquipment => ItemKinds.IsEquipment(Item.Key);

    /// <summary>Equipment has no row in the item table, and needs no quest.</summary>
    public bool IsUnlocked =>
        IsEquipment
        || (ConfigWrapperItem.GetItemData(Item.Key) is { } row && DataWrapperQuest.IsQuestCompleted(row.unlockQuest));

    /// <summary>
    /// The tier of equipment, the number of gems, or that of anything else grown with the island level.
    /// </summary>
    public int Amount => IsEquipment || Item.Key == Items.Gems
        ? Item.GetValueToInt()
        : (int)MathF.Floor((DataWrapperInfo.Level * BonusPerLevel + 1) * Item.GetValueToInt());
}
