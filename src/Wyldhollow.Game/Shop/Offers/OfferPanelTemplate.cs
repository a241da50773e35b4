/*
 * Builds the popups for the adventure pack and the beginner offers. Each public builder has Build
 * lay out the common pieces, then attaches its own panel component, wired to the labels, buy
 * button and goods card that Build hands back in Parts. The layout holds no pack contents; the
 * panel component fills them in when it is shown.
 */
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Offers.Beginner;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Game.Shop.Offers;

/// <summary>The panels of the timed offers: a showcase, the goods, the time left and the price.</summary>
public static class OfferPanelTemplate
{
    public const float SlotSize = 150;

    /// <summary>
    /// One template serves each offer's goods, so a change to the item's look or size reaches them
    /// all.
    /// </summary>
    private static readonly Template<ShopItemDisplay> Item = new(() => ShopPieces.Item(SlotSize));

    public static SceneObject Adventure()
    {
        var parts = Build("pack_adventure", "adventure", Theme.Gold, AdventurePackPanel.ADVENTURE_PACK_NAME);
        return parts.Popup.With(new AdventurePackPanel
        {
            animator = parts.Frame,
            customPack = parts.Buy,
            valueTxt = parts.Value,
            timeLeftTxt = parts.Time,
            rewardContainer = parts.Goods,
            itemTemplate = Item,
        });
    }

    /// <summary>
    /// The id goes to both the layout and the panel, and they must agree: the layout uses it for
    /// the pack the button sells, the panel for its clock and for the icon it hides.
    /// </summary>
    public static SceneObject FixedBeginner(int id, Tone tone)
    {
        var parts = BuildBeginner(id, tone);
        return parts.Popup.With(new BeginPackPanel1
        {
            id = id,
            animator = parts.Frame,
            customPack = parts.Buy,
            valueTxt = parts.Value,
            timeLeftTxt = parts.Time,
            rewardContainer = parts.Goods,
            itemTemplate = Item,
        });
    }

    /// <summary>
    /// Differs from the fixed offers in its component: BeginPackPanel3 shows the saved custom pack
    /// in place of the catalogue's, and writes its multiplier on the value tag.
    /// </summary>
    public static SceneObject ValuePack(int id)
    {
        var parts = BuildBeginner(id, Theme.Green);
        return parts.Popup.With(new BeginPackPanel3
        {
            id = id,
            animator = parts.Frame,
            customPack = parts.Buy,
            valueTxt = parts.Value,
            timeLeftTxt = parts.Time,
            rewardContainer = parts.Goods,
            itemTemplate = Item,
        });
    }

    /// <summary>A large drawing before turning rays, on a coloured plate.</summary>
    public static SceneObject Showcase(Tone tone, SceneObject subject, float height = 380) =>
        Kit.Piece("Showcase").Height(height).Backed(Theme.Outlined(tone.Middle, Theme.Radius)).Containing(
            Kit.Layers(Kit.Rays(1100, tone.Light)).Filling(Theme.OutlineWidth)
                .Clipped(Theme.Radius - Theme.OutlineWidth),
            subject);

    /// <summary>
    /// For id 2 this gives the title pack_beginner_2, the drawing beginner_2 and the pack name
    /// ending in beginnerpack2, so a new id needs all three to exist.
    /// </summary>
    private static Parts BuildBeginner(int id, Tone tone) =>
        Build($"pack_beginner_{id}", $"beginner_{id}", tone, BaseBeginnerIcon.PACK_NAME + id);

    private static Parts Build(string titleKey, string art, Tone tone, string packName)
    {
        // The out variables are filled while these arguments are evaluated, so they are ready for
        // Parts once the popup is made. The goods card starts empty, and its least height of 198
        // keeps room for a row of items.
        var popup = Kit.Popup(
            titleKey,
            out var frame,
            Showcase(tone, ShopPieces.Art(art, 420)).Containing(
                ShopPieces.Tag(Theme.Red, out var value, fontSize: 44).Floating(Anchor.TopRight, -20, -20)
                    .Animated("pulse"),
                ShopPieces.Timer(out var time).Floating(Anchor.TopLeft, 20, -20)),
            Kit.Card().MinHeight(SlotSize + 48).Out(out var goods),
            Kit.Row(Kit.Icon("ui_no_ads", 52), Kit.Text(Theme.Detail, "offer_removes_ads")),
            PackButtonTemplate.Build(out var buy, packName).MinWidth(380).Shining());
        return new Parts(popup, frame, buy, value, time, goods);
    }

    /// <summary>
    /// Carries the nested pieces out of Build, since the panels' required fields can only be set
    /// where the component is created.
    /// </summary>
    private sealed record Parts(
        SceneObject Popup, PopupFrame Frame, CustomPack Buy, Label Value, Label Time, SceneObject Goods);
}
