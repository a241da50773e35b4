/*
 * Assembles the sea chart: a popup with a tile for each entry of Places, and hidden inside it a
 * second popup with one island's details. A tap on a tile goes to MapElement, which asks the
 * chart's MapInfo to show that map id, and the go button there starts the voyage. Tile and Info
 * take their pictures from the same path, built from the map id, so an island added to Places
 * needs a picture under that name. WorldButton makes the button that opens the chart.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Screens.Travel;

/// <summary>The islands on a blue sea, and the popup that describes one.</summary>
public static class ChartTemplate
{
    /// <summary>
    /// MapInfo hides the slots that a map does not need, and a map with more than six resources
    /// shows its first six.
    /// </summary>
    private const int ResourceSlots = 6;
    private const float TileWidth = 420;
    private const float TileHeight = 380;

    private static readonly PlateStyle Sea = Theme.Outlined(Color.Hex(0x4cc3e8), Theme.Radius);

    /// <summary>
    /// Tile centres, measured from the middle of the sea. With tiles of 420 by 380 the second
    /// reaches 405 to the right and 355 up, inside the art's half size of 416 by 366.
    /// </summary>
    private static readonly (string MapId, Vector2 Place)[] Places =
        [(Islands.Wyldhollow, new(-195, -150)), (Islands.Emberreach, new(195, 165))];

    public static SceneObject Build()
    {
        var popup = Kit.Popup(
            "map_title", out var frame,
            Kit.Plate(Sea).Height(740)
                .Containing(Kit.Art("Interface/sea_chart", 832, 732))
                .Containing(Places.Select(island => Tile(island.MapId, island.Place))));
        var screen = new MapUI { animator = frame, mapInfoPopup = Info() };
        frame.CloseClicked += screen.OnClickClose;
        return popup.Containing(screen.mapInfoPopup.Owner.Hidden()).With(screen);
    }

    public static SceneObject WorldButton() =>
        new SceneObject("Open map").With(NearbyButtonTemplate.TouchArea())
            .Containing(NearbyButtonTemplate.Face(Theme.Gold, "ui_map", "bar_map").Out(out var face))
            .With(new ButtonOpenMap { button = face });

    private static string PictureOf(string mapId) => $"Pictures/map_{mapId}";

    private static SceneObject Tile(string mapId, Vector2 place)
    {
        var tile = Kit.Piece(mapId).Size(TileWidth, TileHeight).Tappable(out var button).Containing(
            Kit.Rays(TileWidth, Color.White.WithAlpha(0.7f)).Out(out var highlight),
            Kit.Art(PictureOf(mapId), TileWidth - 20, TileHeight - 70, out var picture).Anchored(Anchor.Top, 0, -10),
            Kit.Text(Theme.Title with { Size = 44 }, out var name).Floating(Anchor.AlongBottom, 0, 14),
            Kit.Row(Kit.Icon("ui_lock", 56), Kit.Text(Theme.Bold, "level_word"), Kit.Text(Theme.Bold, out var levels))
                .Spaced(10).Padded(new Insets(20, 6)).Backed(Theme.Shade).Floating(Anchor.Bottom, 0, 8)
                .Out(out var padlock),
            Kit.Icon("ui_pin", 96).Floating(Anchor.Top, 0, 10).Animated("pulse").Out(out var pin));
        // The tile is built without name text, level or lock state; MapElement fills these in each
        // time it is enabled.
        var element = new MapElement
        {
            mapId = mapId,
            panelLock = padlock,
            iconCurrentMap = pin,
            highlightCurrentMap = highlight,
            iconMap = picture,
            textName = name,
            textQuestCount = levels,
        };
        button.Clicked += element.OnClick;
        return tile.Anchored(Anchor.Center, place.X, place.Y).With(element);
    }

    private static SceneObject Slot() => Kit.IconSlot(out var icon, 100).With(new MapInfoElement { icon = icon });

    private static MapInfo Info()
    {
        // The same array serves the layout and the MapInfo, so resources fill the row in its own
        // order.
        SceneObject[] slots = [.. Enumerable.Range(0, ResourceSlots).Select(_ => Slot())];
        var popup = Kit.Popup(
            "map_title", Kit.NarrowPopup, out var frame,
            Kit.Plate(Sea).Height(380).Containing(Kit.Icon(0, out var picture).Size(600, 350)),
            Kit.Text(Theme.Heading, "map_resources"),
            Kit.Row(slots).Spaced(10),
            Kit.Button(Theme.Green, out var go, Kit.Icon("ui_boat", 60), Kit.Text(Theme.Bold, "map_go")).Named("Go"),
            Kit.Text(Theme.Detail with { Size = 32 }, out var status));
        var info = new MapInfo
        {
            animator = frame,
            textName = frame.Title!,
            iconIsland = picture,
            elements = [.. slots.Select(slot => slot.Get<MapInfoElement>())],
            mapSprites = Places.ToDictionary(island => island.MapId, island => Sprites.Get(PictureOf(island.MapId))),
            btnGo = go,
            textStatus = status,
        };
        go.Clicked += info.OnClickGo;
        frame.CloseClicked += info.OnClickClose;
        // The component must be attached before it is returned, because Build reaches the popup
        // through its Owner.
        popup.With(info);
        return info;
    }
}
