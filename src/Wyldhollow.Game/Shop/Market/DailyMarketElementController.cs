/*
 * Runs one stall of the market, from showing its item to taking payment and handing over the
 * goods. Init gives it an item; the price and free buttons lead straight to ClaimReward, while the
 * ad button gets there through RewardedVideo and AfterAd. The stored count is the one that decides
 * a sale, and ItemLeft is a copy read again whenever data changes. While an item paid by ad is on
 * show, a routine also keeps its button up to date.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop.Storefront;
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.Shop.Market;

/// <summary>One slot of the market: it shows its item, and sells it while the quota lasts.</summary>
public sealed class DailyMarketElementController : Component, IMessageHandle
{
    public const string NormalState = "NormalState";
    public const string FreeState = "FreeState";
    public const string SoldoutState = "SoldoutState";
    public const string VideoAdsState = "VideoAdsState";

    public required Picture itemIcon;
    public required Picture currencyIcon;
    public required Label amountLeft;
    public required Label itemQuantityTxt;
    public required Label currencyTxt;
    public required StateSwitch stateMachine;
    public required VideoAdsBtnController adsBtn;

    private Routine? adCheck;

    // A ticket pays at once, while the item follows a moment later; until then quick taps must not spend more.
    private int claimsOnTheirWay;

    public DailyMarketItem? shopItemConfig { get; private set; }

    public int ItemLeft { get; private set; }

    public bool IsFree => shopItemConfig is { IsFree: true };

    public static int GetItemLeft(string id, int defaultValue) => DataWrapperMarket.GetLeft(id, defaultValue);

    public static void SetItemLeft(string id, int value) => DataWrapperMarket.SetLeft(id, value);

    /// <summary>
    /// The item is stored before the owner is switched on, since OnEnable looks at it to decide
    /// whether the ad check runs. An item with an empty key hides the stall.
    /// </summary>
    public void Init(DailyMarketItem itemData)
    {
        shopItemConfig = itemData;
        Owner.SetActive(itemData.Item.Key != "");
        if (Owner.IsActiveSelf)
            SetUpElement(itemData);

        RestartAdCheck();
    }

    public void OnClickPurchaseBtn()
    {
        if (shopItemConfig is not { } item)
            return;

        // A free item costs 0, so it passes this check with any balance that is not negative. At a
        // price of 30, owning 30 buys and owning 29 opens the store tab.
        if (DataWrapperItem.Owned(item.Currency.Key) < item.Currency.GetValueToInt())
            ShopPanelController.Instance.ShowTab(ShopTabType.Store);
        else
            ClaimReward(item);
    }

    /// <summary>
    /// Claims under way count as already sold: with 2 left and 1 on its way another ad may start,
    /// with 2 on their way it may not.
    /// </summary>
    public void OnClickWatchAds()
    {
        // The slot may hold another item by the time the ad ends.
        if (shopItemConfig is not { } item || ItemLeft - claimsOnTheirWay <= 0)
            return;

        // Without a ticket, AfterAd waits a moment before Claim, and the counter covers that gap.
        // With one, Claim runs within the same call.
        RewardedVideo.Watch(() =>
        {
            claimsOnTheirWay++;
            DailyMarketController.AfterAd(this, Claim);
        });

        void Claim()
        {
            claimsOnTheirWay--;
            RewardedVideo.Report(Placements.DailyMarket);
            ClaimReward(item);
        }
    }

    public void Handle(Message message) => UpdateItemQuantity();

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnDataChange);
        RestartAdCheck();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnDataChange);

    /// <summary>
    /// The goods are given by the first call, so the panel is told not to claim them and only has
    /// to present them.
    /// </summary>
    private static void Grant(DailyMarketItem item)
    {
        var goods = new Pack([item.Item.Key], [item.Amount]);
        RewardPanelController.Grant(goods, 1, item.ID);
        RewardPanelController.Instance.Spawn(goods, shouldClaimReward: false, canDoubleReward: false, "daily_market");
    }

    private void SetUpElement(DailyMarketItem item)
    {
        // The Amount of equipment is its tier, not a count, so a tier 3 piece is still shown as
        // one.
        itemQuantityTxt.Text = PackDisplay.Quantity(item.IsEquipment ? 1 : item.Amount);
        currencyTxt.Text = item.Currency.Value;
        itemIcon.ShowIcon(item.Item.Key);
        if (!item.IsAdPaid)
            currencyIcon.ShowIcon(item.Currency.Key);

        UpdateItemQuantity();
    }

    private void UpdateItemQuantity()
    {
        if (shopItemConfig is not { } item)
            return;

        ItemLeft = GetItemLeft(item.ID, 0);
        amountLeft.Text = $"{ItemLeft} {GameUtils.GetTranslateText("left")}";
        // The order matters. Sold out comes before everything else, and the ad is tested before
        // the free gift because an ad item with a price of 0 is also IsFree.
        stateMachine.ChangeState(item switch
        {
            _ when ItemLeft <= 0 => SoldoutState,
            { IsAdPaid: true } => VideoAdsState,
            { IsFree: true } => FreeState,
            _ => NormalState,
        });
        CheckAdButton();
    }

    /// <summary>
    /// Stops the former routine first, so a stall that gets a new item or is enabled again does not
    /// check twice a second.
    /// </summary>
    private void RestartAdCheck()
    {
        adCheck?.Stop();
        if (IsActive && shopItemConfig is { IsAdPaid: true })
            adCheck = StartRoutine(KeepCheckingAdButton());
    }

    private IEnumerable<Wait> KeepCheckingAdButton()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            CheckAdButton();
        }
    }

    private void CheckAdButton()
    {
        if (shopItemConfig is { IsAdPaid: true } && ItemLeft > 0)
            adsBtn.CheckVideoAds(nameof(AdsTypeEnum.none));
    }

    private void ClaimReward(DailyMarketItem item)
    {
        // Reads the stored count of this very item, because ItemLeft may belong to another one
        // when a late ad claim arrives. An item without a stored count starts from its full quota.
        var left = GetItemLeft(item.ID, item.Quota);
        if (left <= 0)
            return;

        if (!item.IsAdPaid)
            DataWrapperItem.RemoveItem(PLAYER_ID, item.Currency.Key, item.Currency.GetValueToInt(), item.ID);
        if (item.IsFree)
            DataWrapperTimestamp.SetTimestamp(DailyMarketController.ITEM_FREE_TIMESTAMP, 1);

        // Lowered before the goods are granted and the change is announced, so listeners read the
        // new count. The save is requested once payment, count and goods have all changed.
        SetItemLeft(item.ID, left - 1);
        UpdateItemQuantity();
        Grant(item);
        Bus.Send(OzmMessageType.OnDataChange);
        DataManager.RequestSave();
        if (item.IsFree)
            Bus.Send(OzmMessageType.OnClaimDailyMarket);
    }
}
