/*
 * Paints the miniature island out of sprites that are sketched once per zone, at the first draw.
 * Each draw lays the shoals of the zones, then the ground of the unlocked ones, then the things on
 * them, so no ground covers a thing of a neighbouring zone. Unlock state and building level are
 * checked in each draw, while the sprites stay as they are. When the object is destroyed, the
 * renderer is told to forget the shoal and ground sprites.
 */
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
        // Higher zones come first, so the lower ones, which are nearer to the viewer, are drawn
        // over them.
        zones ??= [.. map.Zones.OrderByDescending(zone => zone.Center.Y).Select(Picture)];
        foreach (var zone in zones)
            painter.Draw(zone.Shoal);
        foreach (var zone in zones)
        {
            if (zone.State.Unlock)
                painter.Draw(zone.Ground);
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
            Run.State<Renderer>().Forget(zone.Shoal);
            Run.State<Renderer>().Forget(zone.Ground);
        }
    }

    /// <summary>
    /// Gathers the cells into one shape, each as a quad between its grid corners, and fills it once
    /// with a single colour.
    /// </summary>
    private static void Fill(Sketch sketch, IEnumerable<Cell> cells, Color color)
    {
        using var shape = new Shape();
        var grid = MapGrids.Tiles;
        foreach (var (x, y) in cells)
        {
            shape.Polygon(
                grid.CellToWorld(new(x, y)), grid.CellToWorld(new(x + 1, y)),
                grid.CellToWorld(new(x + 1, y + 1)), grid.CellToWorld(new(x, y + 1)));
        }

        sketch.Fill(shape, color);
    }

    /// <summary>
    /// Gives null for other types of placement and for ids without a World sprite; Picture drops
    /// those.
    /// </summary>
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
            // A node has no building and passes the pattern; a building at level 0 is left out.
            if (thing.Building is not { Level: 0 })
                painter.Draw(
                    thing.Sprite,
                    Matrix3x2.CreateScale(ThingScale) * Matrix3x2.CreateTranslation(thing.Place),
                    Look.Plain);
        }
    }

    private void PaintGround(Sketch sketch, ZoneLayout zone, List<Cell> land)
    {
        // The land is first painted 0.7 lower in the cliff colour, then covered in grass at its
        // true place, which leaves a rim below the edges. The transform must be reset in between.
        sketch.Transform = Matrix3x2.CreateTranslation(CliffDrop);
        Fill(sketch, land, map.Palette.Cliff.Light);
        sketch.Transform = Matrix3x2.Identity;
        Fill(sketch, land, map.Palette.Grass.Light);
        // Grouped by colour, not by kind, so kinds that share a colour go into one fill.
        foreach (var patch in land.GroupBy(cell => ColorOf(zone.Ground[cell])))
            Fill(sketch, patch, patch.Key);
    }

    // Sprites, because filling shapes of hundreds of tiles in every frame is slow.
    private ZonePicture Picture(ZoneLayout zone)
    {
        var land = zone.Ground.Keys.Where(zone.IsWalkable).ToList();
        // CliffDrop.Y is -0.7, so the bounds grow by 0.7 and the dropped cliff is not cut off at
        // the bottom.
        var bounds = MapGrids.Tiles.BoundsOf(zone.Bounds).Expanded(-CliffDrop.Y);
        return new(
            DataWrapperMap.GetZone(zone.Id),
            Sprite.Sketched($"shoal {zone.Id}", bounds, sketch => Fill(sketch, land, map.Palette.Shallows)),
            Sprite.Sketched($"ground {zone.Id}", bounds, sketch => PaintGround(sketch, zone, land)),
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

    private sealed record ZonePicture(ZoneState State, Sprite Shoal, Sprite Ground, Thing[] Things);

    private sealed record Thing(Sprite Sprite, Vector2 Place, BuildingState? Building);
}
