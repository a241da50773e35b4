/*
 * Builds the hidden panel that shows what a zone still asks for. Build makes a fixed number of
 * slots with Element, lays them out in a grid and gives that grid's layout and the slots'
 * UnlockElement components to one UnlockUI, which the caller gets through the out parameter.
 */
namespace Wyldhollow.Game.World.Zones;

/// <summary>A sign in the world with a slot for each item that is asked for.</summary>
public static class UnlockUITemplate
{
    public const int MostItems = 5;

    private const float SlotWidth = 96;
    private const float SlotHeight = 118;

    /// <summary>It starts hidden.</summary>
    public static SceneObject Build(out UnlockUI panel)
    {
        // The slots are walked twice, once for the grid and once for their UnlockElement, so they
        // need a list: a lazy query would build new slots on each walk.
        var elements = Enumerable.Range(0, MostItems).Select(_ => Element()).ToList();
        var grid = Kit.Grid(SlotWidth, SlotHeight, MostItems, elements).Spaced(8);
        return Kit.InWorld(Kit.Panel(grid).Padded(new Insets(12, 12, 12, 12 + Theme.LipHeight)).Animated("pop"))
            .Named("Requirements")
            .Hidden()
            .With(new UnlockUI
            {
                layoutGroup = grid.Get<GridLayout>(),
                elements = [.. elements.Select(slot => slot.Get<UnlockElement>())],
            }, out panel);
    }

    private static SceneObject Element() => Kit.Layers(
            Kit.Plate(Theme.Card).Filling().Out(out var due),
            Kit.Plate(new PlateStyle(Theme.Green.Light, 24)).Filling().Out(out var done),
            Kit.Icon(70, out var icon).Floating(Anchor.Top, 0, -6),
            Kit.Text(Theme.Bold with { Size = 34 }, out var quantity).Floating(Anchor.Bottom),
            Kit.Tick(42).Floating(Anchor.Bottom, 0, 2).Out(out var tick))
        .With(new UnlockElement
        {
            icon = icon,
            textQuantity = quantity,
            bg = due,
            bgComplete = done,
            tickComplete = tick,
        });
}
