namespace Wyldhollow.Game.Shop.Cards;

/// <summary>The small things that cards and offers share.</summary>
public static class ShopPieces
{
    private const float ArtShape = 200f / 240;
    private const float TagHeight = 46;

    /// <summary>A drawing of the shop's atlas.</summary>
    public static SceneObject Art(string name, float width) => Kit.Art($"Shop/{name}", width, width * ArtShape);

    /// <summary>A drawing in front of turning rays.</summary>
    public static SceneObject Glowing(SceneObject art, float raysSize) =>
        Kit.Layers(Kit.Rays(raysSize, Color.White.WithAlpha(0.8f)), art).AlignedSelf(Alignment.Center);

    /// <summary>The coloured plate of a card.</summary>
    public static PlateStyle Plate(Tone tone) =>
        Theme.Outlined(tone.Light, Theme.Radius) with { Lip = tone.Middle, LipHeight = Theme.LipHeight };

    /// <summary>A framed item with its amount across the lower edge, hidden until it is filled.</summary>
    public static SceneObject Slot(float size, out Picture icon, out Label amount)
    {
        var slot = Kit.IconSlot(out icon, size).WithCaption(out amount).Hidden();
        amount.FontSize = size * 0.25f;
        return slot;
    }

    public static SceneObject Item(float size) =>
        Slot(size, out var icon, out var amount).With(new ShopItemDisplay { itemIcon = icon, quantityTxt = amount });

    /// <summary>A little banner, hidden until a pack's tag is written on it.</summary>
    public static SceneObject Tag(Tone tone, out Label label, float fontSize = 26) =>
        Kit.Row(Kit.Text(Theme.Caption with { Size = fontSize }, out label)).Named("Tag").MinHeight(TagHeight)
            .Padded(new Insets(fontSize * 0.6f, 4)).Backed(Theme.Outlined(tone.Middle, 16)).Hidden();

    /// <summary>A red star for a few big letters.</summary>
    public static SceneObject Burst(float size, out Label label) =>
        Kit.Art("Shop/burst", size, size)
            .Containing(Kit.Text(Theme.Caption with { Size = size * 0.26f }, out label).Filling(size * 0.06f));

    /// <summary>A clock and the time left, on a dark strip.</summary>
    public static SceneObject Timer(out Label time) =>
        Kit.Row(Kit.Icon("ui_clock", 48), Kit.Text(Theme.Bold with { Size = 34 }, out time).MinWidth(160))
            .Named("Timer").Spaced(8).Padded(new Insets(12, 6, 22, 6)).Backed(Theme.Shade)
            .AlignedSelf(Alignment.Center);
}
