/*
 * Stocks a player who is ten quests in with coins and gems, then photographs the store and the
 * daily market. Both pages work on the same shop panel, which Play passes to them. Store scrolls
 * or jumps from shelf to shelf and cancels its checkout, while Market really takes an item so that
 * its sold-out state can be shown.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Shop.Market;
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The store's shelves, a purchase, the coin exchange and the daily market.</summary>
public sealed class ShopChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.SkipQuests(through: 10);
        game.Visit(openZones: 3);
        game.Give(Items.Coins, 1250);
        game.Give(Items.Gems, 45);
        // Skipped quests and the visit may leave popups open, and these would cover the store.
        PopupManager.Instance!.CloseAll();
        Store(game, ShopPanelController.Instance);
        Market(game, ShopPanelController.Instance);
    }

    private static void Store(GalleryGame game, ShopPanelController shop)
    {
        shop.ShowTab(ShopTabType.Store);
        game.Shoot("shop-store");
        // Scrolls to 700 short of the coin section, so the shelf above it fills the view.
        shop.storeContent.Distance = ShopPanelController.CoinSectionOffset - 700;
        game.Shoot("shop-bundles");
        var checkout = game.StartBuying("tidepack");
        game.Shoot("shop-checkout");
        game.Tap(checkout.cancel);
        shop.OnClickShowGemPackages();
        game.Shoot("shop-gems");
        shop.OnClickShowTicketPackages();
        game.Shoot("shop-tickets");
        shop.OnClickShowCoinPackages();
        game.Shoot("shop-coins");
        // Found by its object's name. Single throws if no button, or more than one, is called
        // Exchange.
        game.Tap(shop.Owner.FindAllInChildren<Button>().Single(button => button.Owner.Name == "Exchange"));
        game.Shoot("shop-coin-exchange");
        game.Press(Key.Escape);
    }

    private static void Market(GalleryGame game, ShopPanelController shop)
    {
        game.Tap(game.Showing<BottomRegionController>().shopBtn);
        game.Shoot("shop-market");
        game.TapIn(game.Showing<DailyMarketController>().itemElements[0].Owner);
        // The rewards are taken first, as they would otherwise lie over the sold-out item.
        game.TakeRewards();
        game.Shoot("shop-market-sold-out");
        shop.OnClickClose();
    }
}
