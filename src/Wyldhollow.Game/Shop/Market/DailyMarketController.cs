namespace Wyldhollow.Game.Shop.Market;

/// <summary>The market's tab: the day's goods, the time to the next, and the two ways to draw again.</summary>
public sealed partial class DailyMarketController : Component
{
    public const int REFRESH_ITEM_PRICE = 2;

    /// <summary>Lets the ad's own screen go before the reward shows.</summary>
    private const float AfterAdSeconds = 0.15f;

    private const string RefreshSource = "unlock_research_element";

    public AdsTypeEnum adType = AdsTypeEnum.ads_reset;
    public required DailyMarketElementController[] itemElements;
    public required VideoAdsBtnController watchAdsBtn;
    public required Button gemBtn;
    public required Label clockTimeCountdownText;

    private Routine? timer;
    private bool isRefreshing;

    public bool HasFreeItem => itemElements.Any(element => element is { IsFree: true, ItemLeft: > 0 });

    private static bool CanPayRefresh => DataWrapperItem.Gem >= REFRESH_ITEM_PRICE;

    public void GenerateItems()
    {
        var drawn = dailyMarketDatas.DailyMarketPacksData.Zip(activeIds, (slot, id) => slot.Find(id))
            .OfType<DailyMarketItem>();
        foreach (var (element, item) in itemElements.Zip(drawn))
            element.Init(item);
    }

    public void SetUpData()
    {
        gemBtn.Interactable = CanPayRefresh;
        watchAdsBtn.CheckVideoAds(adType.ToString());
        timer?.Stop();
        if (IsActive)
            timer = StartRoutine(ShopCountdown.Until(DayStamp + SecondsPerDay, clockTimeCountdownText, TurnOver));
    }

    public void OnClickRefreshItemList()
    {
        if (!CanPayRefresh)
            return;

        DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, Items.Gems, REFRESH_ITEM_PRICE, RefreshSource);
        DataManager.RequestSave();
        Redraw();
    }

    public void ClickWatchAd()
    {
        if (isRefreshing)
            return;

        RewardedVideo.Watch(() =>
        {
            isRefreshing = true;
            AfterAd(this, RedrawForAd);
        });
    }

    /// <summary>
    /// Claims once the ad's own screen has gone. A ticket shows none and is spent this frame, so its claim comes in
    /// the same frame, where a save between the two would keep the ticket spent and what it bought unpaid.
    /// </summary>
    internal static void AfterAd(Component owner, Action claim)
    {
        if (AdsController.Instance!.IsPayingWithTicket)
            claim();
        else
            owner.DelayInvoke(claim, AfterAdSeconds, followTimeScale: false, delayWhileInactive: true);
    }

    protected override void OnEnable() => ShowGoods();

    private void ShowGoods()
    {
        GenerateItems();
        SetUpData();
    }

    private void TurnOver()
    {
        BeginDay();
        ShowGoods();
    }

    private void RedrawForAd()
    {
        RewardedVideo.Report(adType.ToString());
        Redraw();
        isRefreshing = false;
    }

    private void Redraw()
    {
        FillData();
        ShowGoods();
        Sounds.Rustle.Play();
        Bus.Send(OzmMessageType.OnDataChange);
        Bus.Send(OzmMessageType.OnRefreshDailyMarket);
    }
}
