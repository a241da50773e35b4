/*
 * Builds the card for one pack level and passes out its buy button, so that the caller can add a
 * click handler of its own. The offer is made first because the card is built around it, and a
 * completed purchase leads back to it.
 */
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Cards;

namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>A Christmas pack's card, for the store and for Santa.</summary>
public static class XmasPackTemplate
{
    public static SceneObject Build(int packLevel, out Button buy)
    {
        var timer = Kit.Amount(Theme.Caption with { Size = 24 }, "ui_clock", out var time);
        var offer = new XmasPackShop
        {
            packName = $"{PackCatalogue.Prefix}xmaspack{packLevel}",
            packLevel = packLevel,
            cooldownTxt = time,
        };
        var card = StoreCardTemplate.Bundle(offer, "xmas_pack", "xmas_pack", Theme.Red, out var purchase, timer);
        purchase.onPurchaseCompleted += _ => offer.OnPurchaseComplete();
        buy = purchase.iapButton.button;
        return card;
    }
}
