/*
 * Builds the popup for missing resources with a fixed set of tiles, each with its own
 * ResourceMissingElement. Tile ties the find and buy buttons to that element, and Build collects
 * the elements in grid order for the ResourceMissingUI. The number of tiles follows
 * ResourceMissingUI.ItemsPerRow, so the two classes agree on the length of a row.
 */
namespace Wyldhollow.Game.Screens.Missing;

/// <summary>Up to six lacking items, each over its two buttons.</summary>
public static class ResourceMissingTemplate
{
    private const float TileWidth = 262;
    private const float TileHeight = 350;
    private const float ButtonHeight = 84;

    public static SceneObject Build()
    {
        SceneObject[] tiles = [.. Enumerable.Range(0, 2 * ResourceMissingUI.ItemsPerRow).Select(_ => Tile())];
        // The two empty pieces are there for their heights: the grid fills the layers around them,
        // so they decide how much room it gets. The taller one measures two tiles of 350 and the
        // gap between the rows.
        var popup = Kit.Popup(
            "missing_title", out var frame,
            Kit.Text(Theme.Body, "missing_des"),
            Kit.Layers(
                Kit.Piece("One row").Height(TileHeight).Out(out var oneRow),
                Kit.Piece("Two rows").Height(2 * TileHeight + Theme.Gap).Out(out var twoRows),
                Kit.Grid(TileWidth, TileHeight, ResourceMissingUI.ItemsPerRow, tiles).Justifying(Alignment.Center)
                    .Filling()));
        var screen = new ResourceMissingUI
        {
            popupAnimator = frame,
            appearClip = Sounds.Missing,
            panelOneRow = oneRow,
            panelTwoRow = twoRows,
            elements = [.. tiles.Select(tile => tile.Get<ResourceMissingElement>())],
        };
        // The screen is given an appearClip of its own, so the frame is left without an opening
        // sound.
        frame.OpenSound = null;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    private static SceneObject Tile()
    {
        // Both buttons are the tile's width less a gap on each side, and their minimum width is
        // set to 0 so that it cannot force them wider. The tick is made at the height of a button
        // because it takes the place of the buy button once ShowCovered marks the item as covered.
        var tile = Kit.Tile(
            Kit.Row(
                Kit.IconSlot(out var icon),
                Kit.Text(Theme.Heading with { Size = 44, Color = Theme.Red.Dark }, out var amount)).Spaced(12),
            Kit.Spacer(),
            Kit.Button(
                Theme.Blue,
                out var find,
                Kit.Icon("ui_pin", 44),
                Kit.Text(Theme.Bold with { Size = 34 }, "missing_find"))
                .Named("Find").MinWidth(0).Size(TileWidth - 2 * Theme.Gap, ButtonHeight),
            Kit.PriceButton(Theme.Green, Items.Gems, out var buy, out var price)
                .Named("Buy").MinWidth(0).Size(TileWidth - 2 * Theme.Gap, ButtonHeight),
            Kit.Tick(ButtonHeight).AlignedSelf(Alignment.Center).Animated("pop").Out(out var tick));
        var element = new ResourceMissingElement
        {
            btnFind = find,
            icon = icon,
            textAmount = amount,
            textGem = price,
            tick = tick,
            btnBuy = buy,
        };
        find.Clicked += element.OnClickFind;
        buy.Clicked += element.OnClickBuy;
        return tile.With(element);
    }
}
