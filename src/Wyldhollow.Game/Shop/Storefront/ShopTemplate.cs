/*
 * Builds the shop popup and wires it to its ShopPanelController. The two pages lie in one area and
 * start hidden, and each tab's toggle shows or hides its own page through the Changed event. The
 * helpers return the labels, toggles and badge through out parameters, and these fill the
 * controller's fields before it is attached to the popup.
 */
using Wyldhollow.Game.Shop.Market;

namespace Wyldhollow.Game.Shop.Storefront;

/// <summary>The shop's frame: three counters, two tabs and the page of the chosen one.</summary>
public static class ShopTemplate
{
    private const float PageHeight = 676;

    public static SceneObject Build()
    {
        var tabs = new ToggleSet();
        var store = StoreTemplate.Build(out var shelves, out var xmas1, out var xmas2).Filling().Hidden();
        var market = DailyMarketTemplate.Build(out var marketController).Filling().Hidden();
        var marketTab = MarketTab(tabs, out var marketToggle, out var badge, out var marketCaption);
        var popup = Kit.Popup(
            "shop_title",
            out var frame,
            Counters(out var coins, out var gems, out var tickets),
            Kit.Row(Kit.Tab(tabs, "shop_store", out var storeToggle), marketTab),
            Kit.Layers(store, market).Height(PageHeight));
        // The toggles are indexed by ShopTabType, so the store's must stay at 0 and the market's
        // at 1. The market's toggle is passed again as btnDailyMarket, through which the
        // controller locks it until the market's quest is completed.
        var shop = new ShopPanelController
        {
            toggles = [storeToggle, marketToggle],
            storeContent = shelves,
            xmas1 = xmas1,
            xmas2 = xmas2,
            textGem = gems,
            textCoin = coins,
            textTicket = tickets,
            textDailyMarket = [marketCaption],
            btnDailyMarket = marketToggle,
            notiClaimDailyMarket = badge,
            dailyMarketController = marketController,
            openClip = Sounds.ShopOpen,
            closeClip = Sounds.ShopClose,
        };
        storeToggle.Changed += store.SetActive;
        marketToggle.Changed += market.SetActive;
        // ShopPanelController.Open plays openClip itself, so the frame's own opening sound is
        // dropped, or the two would be heard together.
        frame.OpenSound = null;
        frame.CloseClicked += shop.OnClickClose;
        return popup.With(shop);
    }

    // The shop writes its caption, which says whether the market is open yet.
    private static SceneObject MarketTab(ToggleSet tabs, out Toggle toggle, out SceneObject badge, out Label caption)
    {
        var tab = Kit.Tab(tabs, "daily_market", out toggle).WithBadge(out badge);
        caption = tab.FindInChildren<Label>(includeHidden: true)!;
        caption.Key = null;
        return tab;
    }

    private static SceneObject Counters(out Label coins, out Label gems, out Label tickets) =>
        Kit.Row(
                Counter(Items.Coins, out coins),
                Counter(Items.Gems, out gems),
                Counter(Items.AdTicket, out tickets))
            .Spaced(36);

    private static SceneObject Counter(string itemId, out Label amount) =>
        Kit.Piece(itemId).Height(52).Grow().Backed(Theme.Card).Containing(
            Kit.Icon(itemId, 64).Floating(Anchor.Left, -4),
            Kit.Text(Theme.Heading, out amount).Filling(new Insets(64, 0, 24, 0)));
}
