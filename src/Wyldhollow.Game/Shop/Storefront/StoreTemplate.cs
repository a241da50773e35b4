/*
 * Builds the scrolling store page as a column of four shelves, each a header over its cards. Cards
 * that sell an ordinary pack get a ShopElement holding the pack's full name, while the Christmas,
 * special coin and special gem offers bring components of their own. The heights of the first two
 * shelves come from ShopPanelController's offsets, and the column has no spacing, so the scroll
 * shortcuts land exactly on the coin and gem headers.
 */
using Wyldhollow.Game.Screens.Christmas;
using Wyldhollow.Game.Services.Ads.Native;
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Coins;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Storefront;

/// <summary>The store's shelves: bundles, coins, gems and tickets.</summary>
public static class StoreTemplate
{
    private const float HeaderHeight = 64;

    // Room for the tags that overhang a card, and for a button that grows under the pointer.
    private static readonly Insets ShelfPadding = new(11, 0, 11, Theme.Gap);

    /// <summary>
    /// The first two shelves have fixed heights, so that the shortcuts find the next whichever cards show.
    /// </summary>
    public static SceneObject Build(out ScrollView view, out SceneObject xmas1, out SceneObject xmas2) =>
        Kit.Scroll(
            out view,
            Kit.Column(
                Bundles(out xmas1, out xmas2).Height(ShopPanelController.CoinSectionOffset),
                Coins().Height(ShopPanelController.GemSectionOffset - ShopPanelController.CoinSectionOffset),
                Gems(),
                Tickets()).Spaced(0));

    /// <summary>
    /// The cards grow to share the shelf's fixed height. The settler card also carries the
    /// NativeAdsElement, which ShopPanelController finds among its children and loads each time it
    /// is enabled. The two ticket bundles are handed to one TicketPackManager as its focus packs.
    /// </summary>
    private static SceneObject Bundles(out SceneObject xmas1, out SceneObject xmas2) =>
        Shelf(
                Header("ui_gift", "shop_bundles"),
                XmasPackTemplate.Build(packLevel: 1, out _).Grow().Out(out xmas1),
                XmasPackTemplate.Build(packLevel: 2, out _).Grow().Out(out xmas2),
                Bundle("ticketpack1", "pack_ticket_1", "tickets_2", Theme.Blue).Out(out var before),
                Bundle("ticketpack2", "pack_ticket_2", "tickets_3", Theme.Blue).Out(out var after),
                Bundle("settlerpack", "pack_settler", "settler", Theme.Green).With(new NativeAdsElement()),
                Bundle("delverpack", "pack_delver", "delver", Theme.Purple),
                Bundle("merchantpack", "pack_merchant", "merchant", Theme.Gold),
                Bundle("tidepack", "pack_tide", "tide", Theme.Blue))
            .With(new TicketPackManager { focusPack1 = before, focusPack2 = after });

    private static SceneObject Coins()
    {
        var exchange = Kit.Button(
            Theme.Purple, out var button, Kit.Icon(Items.Gems, 40), Kit.Text(Theme.Caption, "shop_exchange"));
        // The shop is closed before the coin exchange is spawned, so the new panel does not open
        // on top of it. It goes under the PopupManager's object, not under this shelf.
        button.Clicked += () =>
        {
            ShopPanelController.CloseIfShowing();
            BuyCoinTemplate.Panel.Spawn(PopupManager.Instance!.Owner);
        };
        return Shelf(
            Header(Items.Coins, "name_c_1", exchange.Named("Exchange").Height(HeaderHeight)),
            SpecialCoinCard().Grow(),
            Tiles(Ladder("coin", "coins", count: 3, Theme.Gold)));
    }

    /// <summary>
    /// The element is made before its card because Tile writes the card's button into
    /// special.customPack through the out parameter. With the five ladder steps this makes six
    /// tiles, or two rows of three.
    /// </summary>
    private static SceneObject Gems()
    {
        var special = new FocusGemElement();
        var card = StoreCardTemplate.Tile(special, "gems_special", Theme.Red, out special.customPack);
        return Shelf(Header(Items.Gems, "name_c_2"), Tiles([card, .. Ladder("gem", "gems", count: 5, Theme.Purple)]));
    }

    private static SceneObject Tickets() =>
        Shelf(Header(Items.AdTicket, "shop_tickets"), Tiles(Ladder("ticket", "tickets", count: 3, Theme.Blue)));

    /// <summary>
    /// The offer needs the label and the button that the row creates, so the row is built first and
    /// the component attached at the end. A completed purchase is passed on to the offer without
    /// its argument, since OnBuyComplete takes none.
    /// </summary>
    private static SceneObject SpecialCoinCard()
    {
        var card = Kit.Row(
            ShopPieces.Glowing(ShopPieces.Art("coins_4", 204), raysSize: 200),
            Kit.Details(
                Kit.Text(Theme.Bold, "pack_special_coin"), Kit.Amount(Theme.Prize, Items.Coins, out var amount)),
            PackButtonTemplate.Build(out var buy).Height(StoreCardTemplate.ButtonHeight).Shining());
        var offer = new SpecialCoinPack { amountTxt = amount, customPack = buy };
        buy.onPurchaseCompleted += _ => offer.OnBuyComplete();
        return card.Padded(new Insets(24, 4, 24, 14)).Backed(ShopPieces.Plate(Theme.Red)).With(offer);
    }

    private static SceneObject Shelf(params SceneObject[] children) => Kit.Column(children).Padded(ShelfPadding);

    /// <summary>
    /// The thin plate grows to fill the row, which pushes extras, such as the exchange button, to
    /// the right end.
    /// </summary>
    private static SceneObject Header(string iconId, string key, params SceneObject[] extras) =>
        Kit.Row(
        [
            Kit.Icon(iconId, 56),
            Kit.Text(Theme.Heading with { Size = 42 }, key),
            Kit.Plate(new PlateStyle(Theme.Cream.Dark, Theme.Round)).Height(6).Grow(),
            .. extras,
        ]).Height(HeaderHeight);

    private static SceneObject Tiles(IEnumerable<SceneObject> cards) =>
        Kit.Grid(StoreCardTemplate.TileWidth, StoreCardTemplate.TileHeight, columns: 3, cards);

    private static SceneObject Bundle(string pack, string titleKey, string art, Tone tone) =>
        StoreCardTemplate.Bundle(ElementOf(pack), titleKey, art, tone, out _).Grow();

    /// <summary>
    /// Steps count from 1: Ladder("coin", "coins", 3, ...) gives coin1 to coin3, before the prefix,
    /// with coins_1 to coins_3 as their art. The sequence is lazy, so cards are built as it is
    /// enumerated, and enumerating it twice would build them twice.
    /// </summary>
    private static IEnumerable<SceneObject> Ladder(string pack, string art, int count, Tone tone) =>
        Enumerable.Range(1, count)
            .Select(step => StoreCardTemplate.Tile(ElementOf($"{pack}{step}"), $"{art}_{step}", tone, out _));

    /// <summary>
    /// Callers pass the short name; the prefix is added here alone, so a name that already has it
    /// would get it twice.
    /// </summary>
    private static ShopElement ElementOf(string pack) => new() { packName = PackCatalogue.Prefix + pack };
}
