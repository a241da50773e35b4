/*
 * Assembles the scene objects for an island's zones. Build puts a ZoneManager on the root and
 * hangs the border and the zones directly below it, which is where the manager looks for them.
 * Zone creates the panel, the focus anchor and the delivery point first, because the ZoneObject is
 * wired to all three.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Zones;

/// <summary>
/// An island's zones, each with the things that stand in it, and the outline that a quest puts around one.
/// </summary>
public static class ZonesTemplate
{
    // In tiles: whoever stands on the shore beside a sunken zone can deliver to it.
    private const float DeliveryReach = 0.8f;

    public static SceneObject Build(MapLayout map) => new SceneObject("Zones")
        .With(new ZoneManager { unlockZoneClip = Sounds.Splash, grid = MapGrids.Tiles })
        .Containing(Border())
        .Containing(map.Zones.Select(zone => Zone(zone, zone.Focus ?? map.GatewayOf(zone))));

    /// <summary>
    /// One tile map is shared: ZoneBorder fills and clears it, and ZoneBorderView draws around
    /// whatever it holds.
    /// </summary>
    private static SceneObject Border() => new SceneObject("Border")
        .With(new TileMap(MapGrids.Tiles), out var tilemap)
        .With(new ZoneBorder { tilemap = tilemap, borderTile = new Tile("border") })
        .With(new ZoneBorderView(tilemap));

    /// <summary>
    /// The object stands at the zone's centre, so the focus anchor is placed by its offset from
    /// there.
    /// </summary>
    private static SceneObject Zone(ZoneLayout zone, Vector2 focus) => new SceneObject(zone.Id).At(zone.Center)
        .Containing(
            UnlockUITemplate.Build(out var panel),
            new SceneObject("Focus").At(focus - zone.Center).Out(out var anchor))
        .With(Collider.Trigger(DeliveryArea(zone.Bounds)))
        .With(new ObjectTakeResource { propTargetPos = panel.Owner, takeOnStandStill = true }, out var deliveryPoint)
        .With(new ZoneObject
        {
            id = zone.Id,
            bounds = zone.Bounds,
            focusAnchor = anchor,
            unlockRequirePanel = panel,
            objectTakeResource = deliveryPoint,
        })
        .Containing(zone.Things.Select(thing => PlacedObjects.Build(thing, zone.Center)));

    private static Footprint DeliveryArea(CellBlock bounds)
    {
        // Half sizes around the centre, in tiles: a zone of 4 by 2 gives 2.8 and 1.8, so the area
        // spans 5.6 by 3.6 tiles before it is turned into world coordinates.
        var (x, y) = ((bounds.Width / 2f) + DeliveryReach, (bounds.Height / 2f) + DeliveryReach);
        Vector2[] corners = [new(-x, -y), new(x, -y), new(x, y), new(-x, y)];
        return Footprint.Polygon([.. corners.Select(MapGrids.Tiles.PointToWorld)]);
    }
}
