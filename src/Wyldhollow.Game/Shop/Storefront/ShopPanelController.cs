/*
 * Runs the shop popup: opens and closes it, chooses its tab, scrolls the store to a shelf and
 * keeps the purse and the market's badge current. The shortcuts go through ShowTab, which ends in
 * Open, either at once or when the adventure offer calls back. Open activates the panel and then
 * sets a toggle, whose Changed event, wired in ShopTemplate, shows the page. OnEnable redraws the
 * contents and subscribes to the bus, and OnDisable unsubscribes, so a hidden shop misses messages
 * and relies on that redraw.
 */
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Services.Ads.Native;
using Wyldhollow.Game.Shop.Market;
using Wyldhollow.Game.Shop.Offers;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Shop.Storefront;

/// <summary>The shop: the player's purse over two tabs, the store and the daily market.</summary>
public sealed class ShopPanelController : BasePopup<ShopPanelController>, IMessageHandle
{
    /// <summary>
    /// Both offsets serve as scroll distances and as shelf heights: StoreTemplate makes the first
    /// shelf 1900 high and the second 2600 - 1900 = 700, so a change here moves shelves and
    /// shortcuts together.
    /// </summary>
    public const float CoinSectionOffset = 1900;
    public const float GemSectionOffset = 2600;

    private const float ScrollSeconds = 0.5f;

    private static readonly OzmMessageType[] Topics = [OnDataChange, OnClaimDailyMarket, OnRefreshDailyMarket];

    public required Toggle[] toggles;
    public required ScrollView storeContent;
    public required SceneObject xmas1;
    public required SceneObject xmas2;
    public required Label textGem;
    public required Label textCoin;
    public required Label textTicket;
    public required Label[] textDailyMarket;
    public required Toggle btnDailyMarket;
    public required SceneObject notiClaimDailyMarket;
    public required DailyMarketController dailyMarketController;
    public required SoundClip openClip;
    public required SoundClip closeClip;

    private AdventurePackIcon? adventurePack;

    private static bool IsMarketOpen => DataWrapperQuest.IsQuestCompleted(DailyMarketController.DAILY_MARKET_UNLOCK);

    /// <summary>Opens the shop, after the adventure offer if that may come first. The callback is never run.</summary>
    public void ShowTab(ShopTabType tabType, Action? onclosePopup = null, bool shouldActivateAdventurePack = false)
    {
        // Asking for the tab already in view does nothing, so the adventure offer does not come up
        // over an open page.
        if (IsShowing && toggles[(int)tabType].IsOn)
            return;

        // The icon is null when OnWake found none in the scene; the tab then opens at once, as it
        // does when the pack may not show.
        if (shouldActivateAdventurePack && adventurePack?.CanShowPack() == true)
            adventurePack.OnClickSaleIcon(() => Open(tabType));
        else
            Open(tabType);
    }

    public void ChooseShopElement(int index) => toggles[index].IsOn = true;

    public void OnClickShowGemPackages() => ShowStoreAt(() => GemSectionOffset);

    public void OnClickShowCoinPackages() => ShowStoreAt(() => CoinSectionOffset);

    /// <summary>
    /// Tickets are the last shelf, so the end of the scroll range reaches them without an offset of
    /// their own.
    /// </summary>
    public void OnClickShowTicketPackages() => ShowStoreAt(() => storeContent.Range);

    public void OnClickDailyMacket() => ShowTab(ShopTabType.DailyMarket);

    public override void OnClickClose()
    {
        if (!IsShowing)
            return;

        closeClip.Play();
        Owner.SetActive(false);
    }

    public void Handle(Message message)
    {
        // The last branch stands for OnClaimDailyMarket, the one topic left of the three. A fourth
        // one added to Topics would land there too and hide the badge.
        if (message.type == OnDataChange)
            ShowPurse();
        else if (message.type == OnRefreshDailyMarket)
            ShowMarketBadge();
        else
            notiClaimDailyMarket.SetActive(false);
    }

    protected override void OnWake()
    {
        adventurePack = SceneDirector.FindFirst<AdventurePackIcon>();
        dailyMarketController.LoadData();
    }

    protected override void OnEnable()
    {
        xmas1.SetActive(true);
        xmas2.SetActive(true);
        // The market's data is generated before ShowMarketBadge, below, asks whether it holds a
        // free item.
        DailyMarketController.GenerateData();
        ShowPurse();
        Bus.Subscribe(this, Topics);
        ShowMarketTab();
        ShowMarketBadge();
        Owner.FindAllInChildren<NativeAdsElement>(includeHidden: true).ForEach(element => element.Load());
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, Topics);

    private void Open(ShopTabType tabType)
    {
        if (!IsShowing)
        {
            Owner.SetActive(true);
            openClip.Play();
        }

        ChooseShopElement((int)tabType);
    }

    // The distance is asked for late, because a hidden store has no length.
    private void ShowStoreAt(Func<float> distance)
    {
        // The store page must be active before distance() is called. A scroll still under way is
        // then stopped, or two tweens would write Distance at once.
        ShowTab(ShopTabType.Store);
        Tween.StopAll(storeContent);
        Tween.Value(storeContent, storeContent.Distance, distance(), ScrollSeconds, at => storeContent.Distance = at)
            .InRealTime();
    }

    private void ShowPurse()
    {
        textGem.Text = DataWrapperItem.Gem.Shorten();
        textCoin.Text = DataWrapperItem.Coin.Shorten();
        textTicket.Text = $"{DataWrapperItem.Owned(Items.AdTicket)}";
    }

    private void ShowMarketTab()
    {
        btnDailyMarket.Interactable = IsMarketOpen;
        foreach (var label in textDailyMarket)
        {
            label.Text = IsMarketOpen
                ? GameUtils.GetTranslateText("daily_market", "Daily \n Market")
                : GameUtils.GetTranslateText("Unlock later");
        }
    }

    private void ShowMarketBadge() => notiClaimDailyMarket.SetActive(dailyMarketController.HasFreeItem && IsMarketOpen);
}
