namespace Wyldhollow.Game.Shop.Market;

/// <summary>The market's table: one entry a slot.</summary>
public sealed class DailyMarketDatas
{
    public List<DailyMarketPack> DailyMarketPacksData = [];
}
