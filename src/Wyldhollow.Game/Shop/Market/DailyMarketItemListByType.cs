namespace Wyldhollow.Game.Shop.Market;

/// <summary>What one slot may offer to one player segment.</summary>
public sealed class DailyMarketItemListByType
{
    public List<DailyMarketItem> ItemsList = [];
}
