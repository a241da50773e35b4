/*
 * Builds the coin exchange popup and connects it to a BuyCoinPanel. The buttons are made first,
 * then placed in two tiers inside the popup, and the labels and heaps that come out of those calls
 * are handed to the panel. Clicks are wired once the panel exists, and the panel is attached to
 * the popup last.
 */
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Shop.Coins;

/// <summary>Two heaps of coins side by side, and the way to the store's larger ones.</summary>
public static class BuyCoinTemplate
{
    /// <summary>
    /// Build makes new buttons, a new guard and a new panel at each call, so two popups would share
    /// no state.
    /// </summary>
    public static Template<BuyCoinPanel> Panel { get; } = new(Build);

    private static SceneObject Build()
    {
        var ad = Kit.Button(Theme.Blue, out var watch, AdButtonTemplate.Symbol(), Kit.Text(Theme.Bold, "market_free"));
        var small = Kit.PriceButton(Theme.Green, Items.Gems, out var buySmall, out var smallPrice);
        var large = Kit.PriceButton(Theme.Green, Items.Gems, out var buyLarge, out var largePrice);
        // The first tier receives both the ad button and the small gem button. The panel shows one
        // of them at a time, so they act as a single place to press.
        var popup = Kit.Popup(
            "buy_coin_title",
            Kit.NarrowPopup,
            out var frame,
            Kit.Row(
                Tier("coins_2", out var smallHeap, out var smallAmount, ad, small),
                Tier("coins_3", out var largeHeap, out var largeAmount, large)),
            Kit.Button(Theme.Gold, out var more, Kit.Icon("ui_shop", 60), Kit.Text(Theme.Bold, "buy_coin_more")));
        var panel = new BuyCoinPanel
        {
            coinAmount1Txt = smallAmount,
            coinAmount2Txt = largeAmount,
            price1Txt = smallPrice,
            price2Txt = largePrice,
            coinPos1 = smallHeap,
            coinPos2 = largeHeap,
            adsBtn = ad,
            gemBtn = small,
            animator = frame,
        };

        // One guard for all three: when the last ticket is spent, the gem price takes the ad's place under the finger.
        var exchanges = new DoubleTapGuard();
        watch.Clicked += () => exchanges.Pass(panel.OnWatchAdsBuyCoin);
        buySmall.Clicked += () => exchanges.Pass(panel.OnClickBuyCoin1);
        buyLarge.Clicked += () => exchanges.Pass(panel.OnClickBuyCoin2);
        // Leaving the popup spends nothing, so these two clicks do not go through the guard.
        more.Clicked += panel.OnClickMore;
        frame.CloseClicked += panel.OnClickClose;
        return popup.With(panel);
    }

    /// <summary>
    /// The heap handed out is the glowing picture itself, which the panel uses as the starting
    /// point of the coins that fly out after a gem purchase.
    /// </summary>
    private static SceneObject Tier(string art, out SceneObject heap, out Label amount, params SceneObject[] buttons) =>
        Kit.Column(
            [
                ShopPieces.Glowing(ShopPieces.Art(art, 270), raysSize: 290).Out(out heap),
                Kit.Amount(Theme.Bold, Items.Coins, out amount),
                .. buttons,
            ])
            .Width(320).Padded(new Insets(12, 24, 12, 32)).Backed(ShopPieces.Plate(Theme.Gold));
}
