/*
 * Builds the two shapes of store card and fills in the reward, tag and sale fields of the
 * ShopElement handed in. The element's packName must be set before either method is called,
 * because the buy button is built from it. The pieces are made first, their displays and labels
 * are stored on the element, and the element is attached to the finished card last. The button's
 * CustomPack goes back to the caller through the out parameter.
 */
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Cards;

/// <summary>The two shapes of a store card. Each wires the element that it is given, which names the pack.</summary>
public static class StoreCardTemplate
{
    public const float TileWidth = 262;
    public const float TileHeight = 378;
    public const float ButtonHeight = 84;

    private const float BundleHeight = 280;
    private const int BundleItems = 4;

    /// <summary>A card as wide as the store, for a pack of up to four items. Extras go beside its button.</summary>
    public static SceneObject Bundle(
        ShopElement element, string titleKey, string art, Tone tone, out CustomPack buy, params SceneObject[] extras)
    {
        // The array fixes one set of four pieces. A lazy query would build new ones at each pass,
        // and the rewards would then point at displays that are not in the row.
        var items = Enumerable.Range(0, BundleItems).Select(_ => ShopPieces.Item(100)).ToArray();
        element.rewards = [.. items.Select(item => item.Get<ShopItemDisplay>())];
        var details = Kit.Column(
            Kit.Text(Theme.Bold with { Size = 40 }, titleKey),
            Kit.Row(items).Spaced(18).Padded(new Insets(0, 0, 0, 8)),
            Kit.Row([.. extras, PackButtonTemplate.Build(out buy, element.packName).Height(ButtonHeight).Shining()]));
        // Only this shape assigns removeAdsTag. The no-ads icon, like the sale burst, starts
        // hidden and is kept on the element so that it can be shown later.
        return Kit.Row(
                ShopPieces.Glowing(ShopPieces.Art(art, 290), raysSize: 300).Containing(
                    Kit.Icon("ui_no_ads", 76).Floating(Anchor.BottomRight, -6, -6).Hidden()
                        .Out(out element.removeAdsTag)),
                details.Spaced(8).Grow(),
                ShopPieces.Tag(Theme.Red, out element.specialTagTxt).Floating(Anchor.TopLeft, 14, -14),
                SaleBurst(element, 112).Floating(Anchor.BottomLeft, 6, 14))
            .Named(titleKey).MinHeight(BundleHeight).Padded(new Insets(20, 4, 20, 18)).Backed(ShopPieces.Plate(tone))
            .With(element);
    }

    /// <summary>A third of the store's width, for a pack of one item.</summary>
    public static SceneObject Tile(ShopElement element, string art, Tone tone, out CustomPack buy)
    {
        var amount = Kit.Amount(Theme.Bold, out var icon, out var quantity)
            .With(new ShopItemDisplay { itemIcon = icon, quantityTxt = quantity }, out var display);
        // One display, built from the icon and the label that Kit.Amount has just handed out.
        element.rewards = [display];
        return Kit.Column(
                ShopPieces.Glowing(ShopPieces.Art(art, 228), raysSize: 230),
                amount,
                PackButtonTemplate.Build(out buy, element.packName).MinWidth(220).Height(ButtonHeight),
                ShopPieces.Tag(Theme.Red, out element.specialTagTxt, 23).MaxWidth(170).Floating(Anchor.TopLeft, 8, -8),
                SaleBurst(element, 92).Floating(Anchor.TopRight, 6, 8))
            .Named(art).Spaced(6).Padded(new Insets(8, 12, 8, 22)).Backed(ShopPieces.Plate(tone))
            .With(element);
    }

    private static SceneObject SaleBurst(ShopElement element, float size) =>
        ShopPieces.Burst(size, out element.saleText).Hidden().Out(out element.tagSale);
}
