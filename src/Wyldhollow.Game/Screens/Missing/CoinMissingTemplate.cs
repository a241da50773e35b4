/*
 * Lays out the popup for missing coins, gives its labels to a CoinMissingUI, and ties the close
 * and price buttons to that screen's handlers.
 */
namespace Wyldhollow.Game.Screens.Missing;

/// <summary>The coins held against the coins needed, over the price of the rest.</summary>
public static class CoinMissingTemplate
{
    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "missing_coins_title", Kit.NarrowPopup, out var frame,
            Kit.Text(Theme.Body, "missing_coins_des"),
            Kit.Card(Kit.Amount(Theme.Title with { Size = 64 }, Items.Coins, out var coins)),
            Kit.PriceButton(Theme.Green, Items.Gems, out var buy, out var price));
        var screen = new CoinMissingUI
        {
            popupAnimator = frame,
            appearClip = Sounds.Missing,
            textCoin = coins,
            textGem = price,
        };
        // CoinMissingUI.Show plays appearClip itself, so the frame's own sound is removed to keep
        // two from playing at once.
        frame.OpenSound = null;
        frame.CloseClicked += screen.OnClickClose;
        buy.Clicked += screen.OnClickBuy;
        return popup.With(screen);
    }
}
