using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>Paints an island in miniature: the open zones with what stands on them, the others as shoals.</summary>
public sealed class MinimapIsland(MapLayout map) : Drawable
{
    private const float ThingScale = 1.15f;

    private static readonly Vector2 CliffDrop = new(0, -0.7f);

    private ZonePicture[]? zones;

    public override Rect LocalBounds => map.WorldBounds.Expanded(4);

    protected override void Draw(Painter painter)
    {
        zones ??= [.. map.Zones.OrderByDescending(zone => zone.Center.Y).Select(Picture)];
        foreach (var zone in zones)
            painter.Fill(zone.Land, map.Palette.Shallows);
        foreach (var zone in zones)
        {
            if (zone.State.Unlock)
                DrawGround(painter, zone);
        }

        foreach (var zone in zones)
        {
            if (zone.State.Unlock)
                DrawThings(painter, zone);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var zone in zones ?? [])
        {
            zone.Land.Dispose();
            Array.ForEach(zone.Patches, patch => patch.Shape.Dispose());
        }
    }

    private static Shape ShapeOf(IEnumerable<Cell> cells)
    {
        var (shape, grid) = (new Shape(), MapGrids.Tiles);
        foreach (var (x, y) in cells)
        {
            shape.Polygon(
                grid.CellToWorld(new(x, y)), grid.CellToWorld(new(x + 1, y)),
                grid.CellToWorld(new(x + 1, y + 1)), grid.CellToWorld(new(x, y + 1)));
        }

        return shape;
    }

    private static Thing? ThingOf(Placement placement) =>
        placement.Type is "node" or "building" && Sprites.Find("World", placement.Id) is { } sprite
            ? new(
                sprite,
                placement.Position,
                placement.Type == "building" ? DataWrapperBuilding.GetBuilding(placement.Id) : null)
            : null;

    private static void DrawThings(Painter painter, ZonePicture zone)
    {
        foreach (var thing in zone.Things)
        {
            if (thing.Building is not { Level: 0 })
                painter.Draw(
                    thing.Sprite,
                    Matrix3x2.CreateScale(ThingScale) * Matrix3x2.CreateTranslation(thing.Place),
                    Look.Plain);
        }
    }

    private void DrawGround(Painter painter, ZonePicture zone)
    {
        var level = painter.Transform;
        painter.Transform = Matrix3x2.CreateTranslation(CliffDrop) * level;
        painter.Fill(zone.Land, map.Palette.Cliff.Light);
        painter.Transform = level;
        painter.Fill(zone.Land, map.Palette.Grass.Light);
        foreach (var (shape, color) in zone.Patches)
            painter.Fill(shape, color);
    }

    private ZonePicture Picture(ZoneLayout zone)
    {
        var land = zone.Ground.Keys.Where(zone.IsWalkable).ToList();
        return new(
            DataWrapperMap.GetZone(zone.Id),
            ShapeOf(land),
            [.. land.GroupBy(cell => ColorOf(zone.Ground[cell])).Select(patch => (ShapeOf(patch), patch.Key))],
            [.. zone.Things.Select(ThingOf).OfType<Thing>().OrderByDescending(thing => thing.Place.Y)]);
    }

    private Color ColorOf(GroundKind kind) => (kind switch
    {
        GroundKind.Sand => map.Palette.Sand,
        GroundKind.Lush => map.Palette.Lush,
        GroundKind.Path => map.Palette.Path,
        GroundKind.Paving => map.Palette.Paving,
        GroundKind.Earth => map.Palette.Earth,
        GroundKind.Boardwalk => map.Palette.Planks,
        _ => map.Palette.Grass,
    }).Light;

    private sealed record ZonePicture(
        ZoneState State, Shape Land, (Shape Shape, Color Color)[] Patches, Thing[] Things);

    private sealed record Thing(Sprite Sprite, Vector2 Place, BuildingState? Building);
}
