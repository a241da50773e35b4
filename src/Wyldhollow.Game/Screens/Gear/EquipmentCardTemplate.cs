namespace Wyldhollow.Game.Screens.Gear;

/// <summary>The square card of a piece of equipment, and the slot that holds a worn one.</summary>
public static class EquipmentCardTemplate
{
    private const float MarkShare = 0.3f;

    /// <summary>A card that is only looked at.</summary>
    public static SceneObject Build(float size, out EquipmentElement card)
    {
        var mark = size * MarkShare;
        var face = Kit.Icon(size, out var backdrop).Named("Gear card").Containing(
            Kit.Icon(size * 0.68f, out var icon).Anchored(Anchor.Center, 0, size * 0.02f),
            Kit.Icon(mark, out var type).Floating(Anchor.TopLeft, 2, -2),
            Kit.Icon(mark, out var tier).Floating(Anchor.BottomLeft, 1, 3),
            Kit.Text(Theme.Caption with { Size = Math.Max(Theme.Caption.Size, size * 0.2f) }, out var level)
                .Floating(Anchor.BottomRight, -9, 5),
            Kit.Tick(mark * 1.15f).Floating(Anchor.TopRight, -1, -1).Hidden().Out(out var worn),
            Kit.Icon("ui_upgrade", mark * 1.1f).Floating(Anchor.TopRight, -1, -3).Hidden().Out(out var better));
        card = new EquipmentElement
        {
            icon = icon,
            equipIcon = worn,
            tierBgIcon = backdrop,
            tierIcon = tier,
            gearTypeIcon = type,
            higherStatIcon = better,
            levelTxt = level,
        };
        return face.With(card);
    }

    /// <summary>A card that asks for its piece's popup when it is tapped.</summary>
    public static SceneObject Tappable(float size, out EquipmentElement card)
    {
        var face = Build(size, out card).Tappable(out var button);
        button.Clicked += card.ShowInfo;
        return face;
    }

    /// <summary>A hollow that shows the shape of what belongs in it, until a card covers it.</summary>
    public static SceneObject Slot(EquipmentSlot slot, float size)
    {
        var hollow = Kit.Piece($"{slot}").Size(size, size).Containing(
            Kit.Plate(Theme.Shade with { Radius = size * 0.18f }).Filling(3),
            Kit.Icon($"equipment_icon_{(int)slot}", size * 0.56f).Fading(out var shape),
            Tappable(size, out var card).Hidden(),
            Kit.Badge().Floating(Anchor.TopRight.Straddled, -6, -6).Hidden().Out(out var signal));
        shape.Alpha = 0.4f;

        // Its place beside the hero already says that the piece is worn.
        card.equipIcon.Get<Picture>().Enabled = false;
        return hollow.With(new ActiveEquipmentElement { equipmentElement = card, slotEnum = slot, fxUpgrade = signal });
    }
}
