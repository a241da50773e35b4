/*
 * Builds the icon of the first-purchase gift and, through a template, the panel that its click
 * spawns. The panel has one fixed picture for the equipment and a row of slots that
 * FirstIapPanel.Init fills from the pack.
 */
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Offers.Beginner;
using static Wyldhollow.Game.Shop.Offers.OfferPanelTemplate;

namespace Wyldhollow.Game.Shop.Offers.FirstPurchase;

/// <summary>The first-purchase gift's icon and panel.</summary>
public static class FirstIapTemplate
{
    /// <summary>
    /// The most lines besides equipment that the panel can show; a gift with more needs a higher
    /// number here.
    /// </summary>
    private const int ItemSlots = 3;

    public static SceneObject BuildIcon(BeginnerPackManager beginnerPacks)
    {
        var icon = OfferIconsTemplate.Icon("first_gift", Theme.Purple, out var button, out var caption);
        var gift = new FirstIAPIcon { firstIapPanel = new(BuildPanel), beginnerPacks = beginnerPacks };
        caption.Key = "first_iap_icon";
        button.Clicked += gift.OnClickFirstIap;
        return icon.With(gift);
    }

    private static SceneObject BuildPanel()
    {
        var slots = Enumerable.Range(0, ItemSlots).Select(_ => Slot()).ToArray();
        // Stands for the equipment with a question mark, because the piece is not known until the
        // purchase and Init skips it.
        var unknownGear = Kit.Art("Icons/equipment_bg_tier_4", SlotSize, SlotSize).Containing(
            Kit.Icon("e_0_3", SlotSize * 0.7f),
            Kit.Icon("ui_question", 60).Floating(Anchor.BottomRight, 8, -8));
        var popup = Kit.Popup(
            "first_iap_title",
            out var frame,
            Showcase(Theme.Purple, ShopPieces.Art("first_gift", 400), height: 360),
            Kit.Text(Theme.Body, "first_iap_des"),
            Kit.Card([unknownGear, .. slots]).MinHeight(SlotSize + 48),
            Kit.Button(Theme.Green, "first_iap_go", out var claim).MinWidth(380).Shining());
        // The displays keep the order of the slots on the card, so the gift's lines appear from
        // the first slot on.
        var panel = new FirstIapPanel { animator = frame, items = [.. slots.Select(slot => slot.Get<ItemDisplay>())] };
        claim.Clicked += panel.OnClickClaim;
        // Closing only dismisses the panel, while the claim button also leads to the store.
        frame.CloseClicked += panel.OnHide;
        return popup.With(panel);
    }

    private static SceneObject Slot() =>
        ShopPieces.Slot(SlotSize, out var icon, out var amount)
            .With(new ItemDisplay { itemIcon = icon, quantityTxt = amount });
}
