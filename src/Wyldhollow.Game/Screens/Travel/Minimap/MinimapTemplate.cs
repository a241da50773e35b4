/*
 * Builds the two halves of the minimap. Layer makes a small copy of the island far off in the
 * scene, with the player's pin, the teleporter markers and a camera that follows the pin; Build
 * makes the popup with the picture and the zoom slider. The children of the layer use half-scale
 * coordinates measured from its origin, so its place can change without touching them. Both halves
 * use PictureSize, so the camera's view has the proportions of the picture.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>The minimap's popup, and the layer of an island's scene that it shows.</summary>
public static class MinimapTemplate
{
    private const float FirstSize = 15.5f;
    private const float MarkerRadius = 1.7f;
    private const float ZoomStep = 0.25f;

    private static readonly Vector2 PictureSize = new(832, 620);

    // Far from the island, where the main camera never looks.
    private static readonly Vector2 LayerPlace = new(0, 2000);

    public static SceneObject Build()
    {
        var picture = Kit.Piece("Picture").Size(PictureSize.X, PictureSize.Y).With(new CameraPicture(), out var map)
            .With(new Button(), out var touch);
        var click = picture.Add(new MinimapClick { picture = picture.Box });
        // The plate is higher than the picture by one outline at top and bottom, so the picture
        // keeps its full height of 620.
        var popup = Kit.Popup(
            "minimap", out var frame,
            Kit.Text(Theme.Body, "minimap_hint"),
            Kit.Plate(Theme.Outlined(Theme.Ink, Theme.Radius)).Height(PictureSize.Y + 2 * Theme.OutlineWidth)
                .Containing(Kit.Layers(picture).Clipped(Theme.Radius - Theme.OutlineWidth)),
            Kit.Row(
                Kit.Icon("ui_minus", 56).Tappable(out var further),
                Kit.Slider(out var zoom).Grow(),
                Kit.Icon("ui_plus", 56).Tappable(out var closer)));
        var screen = new MinimapUI { map = map, animator = frame, zoomSlider = zoom };
        touch.Pressed += click.OnPointerDown;
        touch.Clicked += click.OnPointerClick;
        zoom.Changed += screen.OnChangeSliderValue;
        // The buttons step the slider by 0.25 and leave the zoom itself to its Changed event.
        further.Clicked += () => zoom.Value -= ZoomStep;
        closer.Clicked += () => zoom.Value += ZoomStep;
        frame.CloseClicked += screen.OnClickClose;
        return popup.With(screen);
    }

    public static SceneObject Layer(MapLayout map)
    {
        SceneObject[] markers = [.. map.Zones.SelectMany(Markers)];
        var player = new SceneObject("Player").With(new MinimapPlayer())
            .Containing(Symbol("ui_pin", size: 3.2f, order: 3).At(0, 1.5f));
        // Given in the layer's own space, as MinimapCamBound needs it: a map edge at 40 becomes
        // 20.
        var bound =
            Rect.Between(map.WorldBounds.Min * MinimapGenerator.Scale, map.WorldBounds.Max * MinimapGenerator.Scale);
        // The mask has just the minimap's bit set, so the camera sees this layer and not the rest
        // of the scene.
        var camera = new WorldCamera
        {
            PictureSize = PictureSize,
            Size = FirstSize,
            Background = map.Palette.Sea,
            LayerMask = 1 << Layers.Minimap,
        };
        return new SceneObject("Minimap").At(LayerPlace)
            .Containing(
                new SceneObject("Island").OnLayer(Layers.Minimap).Scaled(MinimapGenerator.Scale)
                    .With(new MinimapIsland(map)),
                player,
                new SceneObject("Camera").With(camera).With(new FollowObject { target = player }, out var follow)
                    .With(new MinimapCamBound { bound = bound, followObject = follow }))
            .Containing(markers)
            .With(new MinimapGenerator
            {
                minimapCam = camera,
                teleportButtons = [.. markers.Select(marker => marker.Get<MinimapTeleportButton>())],
            });
    }

    private static IEnumerable<SceneObject> Markers(ZoneLayout zone) =>
        zone.Things.Where(thing => thing.Type == "teleporter").Select(thing => Marker(zone, thing));

    /// <summary>
    /// The button sits on the outer object and just the symbol inside is hidden, so the button can
    /// still hear messages and bring the symbol up. The symbol is scaled to 3.4, twice the tap
    /// radius of 1.7.
    /// </summary>
    private static SceneObject Marker(ZoneLayout zone, Placement teleporter) =>
        new SceneObject("Teleporter").At(teleporter.Position * MinimapGenerator.Scale)
            .Containing(Symbol("ui_teleporter_marker", 2 * MarkerRadius, order: 2).Hidden().Out(out var picture))
            .With(new MinimapTeleportButton { zoneId = zone.Id, picture = picture, radius = MarkerRadius });

    private static SceneObject Symbol(string iconId, float size, int order) =>
        new SceneObject(iconId).OnLayer(Layers.Minimap).Scaled(size)
            .With(new SpriteView { Sprite = SpriteManager.FindIcon(iconId), Order = order });
}
