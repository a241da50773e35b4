/*
 * Builds an empty grid and puts the InventoryUI on that same object, which is also the holder its
 * tags are spawned into. Tags are made by the template as items turn up.
 */
namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>Small see-through tags, one for each kind of thing carried.</summary>
public static class InventoryTemplate
{
    public static SceneObject Build()
    {
        var tags = Kit.Grid(134, 46, columns: 4).Named("Carried").Spaced(8).Justifying(Alignment.End);
        return tags.With(new InventoryUI { elementTemplate = new(Tag), elementHolder = tags });
    }

    /// <summary>
    /// The number's first inset equals the icon's width, 52, so the text begins where the icon
    /// ends.
    /// </summary>
    private static SceneObject Tag() =>
        Kit.Piece("Tag").Animated("pop")
            .Containing(
                Kit.Plate(Theme.Shade).Filling(new Insets(16, 2, 0, 2)),
                Kit.Icon(52, out var icon).Floating(Anchor.Left),
                Kit.Text(Theme.Caption, out var quantity).Filling(new Insets(52, 0, 10, 0)))
            .With(new InventoryElement { icon = icon, textQuantity = quantity });
}
