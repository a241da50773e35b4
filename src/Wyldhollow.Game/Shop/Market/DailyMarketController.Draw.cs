namespace Wyldhollow.Game.Shop.Market;

// The day's draw, which needs no open tab.
public sealed partial class DailyMarketController
{
    public const string ITEM_REFRESH_TIMESTAMP = "daily_market_timestamp";
    public const string ITEM_FREE_TIMESTAMP = "daily_market_free_timestamp";
    public const string DAILY_MARKET_UNLOCK = "q_m5";

    private const int SecondsPerDay = 86400;

    private static DailyMarketDatas dailyMarketDatas => Run.State<Stock>().Table;

    private static List<string> activeIds => Run.State<Stock>().ActiveIds;

    /// <summary>The UTC midnight at which the market's day began.</summary>
    private static long DayStamp => DataWrapperTimestamp.GetTimestamp(ITEM_REFRESH_TIMESTAMP, -1);

    /// <summary>
    /// Reads the stored draw, and draws anew when its day is over or it is incomplete. A day that lies ahead of a
    /// clock set back stays as it is: its goods were drawn and paid, and the next draw waits until that day is over.
    /// </summary>
    public static void GenerateData()
    {
        var slots = dailyMarketDatas.DailyMarketPacksData.Count;
        activeIds.Clear();
        activeIds.AddRange(DataWrapperMarket.Slots);
        if (activeIds.Count < slots || TimeManager.UnixTimeNow >= DayStamp + SecondsPerDay)
            BeginDay();
    }

    public static void FillData()
    {
        DataWrapperTimestamp.SetTimestamp(ITEM_FREE_TIMESTAMP, 0);
        activeIds.Clear();
        foreach (var item in RandomActiveItems(dailyMarketDatas))
        {
            activeIds.Add(item?.ID ?? "");
            if (item is not null)
                DailyMarketElementController.SetItemLeft(item.ID, item.Quota);
        }

        DataWrapperMarket.SetSlots(activeIds);
    }

    /// <summary>An item for each slot; null where a slot has nothing for this player.</summary>
    public static List<DailyMarketItem?> RandomActiveItems(DailyMarketDatas table)
    {
        var segment = PlayerClassifyController.Current.GetPlayerClassifyLevel();
        return table.DailyMarketPacksData.ConvertAll(slot => slot.Draw(segment));
    }

    public static bool IsItemInSale(string id) =>
        activeIds.Contains(id) && DailyMarketElementController.GetItemLeft(id, 0) > 0;

    public void LoadData()
    {
        var table = FirebaseServiceController.Instance!.GetShopItemConfig();
        Run.State<Stock>().Table = RemoteDocument.Read<DailyMarketDatas>(table, FirebaseServiceController.MarketKey);
    }

    private static void BeginDay()
    {
        StampMidnightBefore(TimeManager.UnixTimeNow);
        FillData();
    }

    // The day never goes back, even for a draw that had to be made behind a clock set back.
    private static void StampMidnightBefore(long time) =>
        DataWrapperTimestamp.SetTimestamp(ITEM_REFRESH_TIMESTAMP, Math.Max(DayStamp, time - time % SecondsPerDay));

    private sealed class Stock
    {
        public DailyMarketDatas Table { get; set; } = new();

        public List<string> ActiveIds { get; } = [];
    }
}
