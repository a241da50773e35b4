/*
 * Looks for places where a building or node that appears would trap whoever stands there. For each
 * number of risen zones, one flood over a grid ignores such solids and another counts them; a body
 * is put on each cell that only the first one reached. After a second of physics, a body is
 * trapped if it is neither back on open land nor touching a node that it could fell.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Playtest.Campaign;

namespace Wyldhollow.Game.Tests.Campaign;

/// <summary>Sites appear and nodes grow back wherever the player happens to stand.</summary>
public sealed class WalledInTests
{
    private const float Spacing = 0.25f;
    private const float BodyRadius = 0.22f;

    private static readonly Cell[] Steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];

    private readonly List<Collider> found = [];

    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Whoever_stands_where_a_building_or_a_node_appears_can_walk_home(string mapId)
    {
        using var game = TestGame.Launched();
        var map = MapReader.Read(mapId);
        Dictionary<Cell, int> traps = [];
        for (var zones = 1; zones <= map.Zones.Count; zones++)
        {
            game.VisitFinished(mapId, zones);
            var bareLand = Flood(map.Start, solid => !ComesAndGoes(solid));
            var openLand = Flood(map.Start, _ => true);
            // These cells can be walked only while the buildings and nodes are away, so they are
            // where somebody could be caught.
            var walkers = bareLand.Except(openLand).Select(Walker).ToList();

            // Gives the solids time to push the overlapping bodies out before their positions are
            // judged.
            game.Wait(1);

            Assert.NotEmpty(walkers);
            // TryAdd keeps the first number of zones at which a tile proved to be a trap.
            foreach (var trapped in walkers.Where(walker => !IsOn(openLand, walker.Position) && !CanChopFree(walker)))
                traps.TryAdd(MapGrids.Tiles.WorldToCell(trapped.Position), zones);
        }

        Assert.True(traps.Count == 0, $"Walled in at [tile, zones risen]: {string.Join(", ", traps)}");
    }

    private static Vector2 PointOf(Cell cell) => new(cell.X * Spacing, cell.Y * Spacing);

    /// <summary>
    /// Rounds to the nearest cell: an x of 0.6 is 2.4 spacings, so it falls in cell 2, whose centre
    /// is at 0.5.
    /// </summary>
    private static Cell CellOf(Vector2 point) =>
        new(Numbers.RoundToInt(point.X / Spacing), Numbers.RoundToInt(point.Y / Spacing));

    // Pushed out of a solid, a body rests against it, a little nearer than the last open cell.
    private static bool IsOn(HashSet<Cell> land, Vector2 point) =>
        Steps.SelectMany(first => Steps.Select(second => CellOf(point) + first + second))
            .Concat(Steps.Select(step => CellOf(point) + step)).Any(land.Contains);

    /// <summary>
    /// A solid with no MapObject above it matches neither type, so it counts as permanent.
    /// </summary>
    private static bool ComesAndGoes(Collider solid) =>
        solid.Owner.FindInParents<MapObject>() is BaseBuilding or ResourceNode;

    /// <summary>A body like the hero's, which its fellows pass through.</summary>
    private static Body Walker(Cell cell)
    {
        var feet = new Collider(Footprint.Circle(BodyRadius)) { Meets = LayerMask.All.Without(Layers.Character) };
        var walker = new SceneObject("Walker").OnLayer(Layers.Character).At(PointOf(cell))
            .With(new Body(), out var body);
        SceneDirector.ActiveScene.Add(walker.With(feet));
        return body;
    }

    // Only a node that was felled can grow back, so the tool for it is in hand.
    private bool CanChopFree(Body walker) =>
        Touching(walker.Position).Exists(hit => hit.Owner.Tag == Constants.Tag.RESOURCE);

    /// <summary>
    /// The same list is handed to each probe, so use a result before probing again.
    /// </summary>
    private List<Collider> Touching(Vector2 point) => Probe.Circle(point, BodyRadius, LayerMask.All, found);

    /// <summary>
    /// Spreads from the start in four directions and returns the cells where a body would touch no
    /// counted, blocking solid. It ends only where such solids enclose the land, and a blocked
    /// start gives an empty set.
    /// </summary>
    private HashSet<Cell> Flood(Vector2 start, Predicate<Collider> counts)
    {
        HashSet<Cell> seen = [CellOf(start)];
        HashSet<Cell> land = [];
        var open = new Queue<Cell>(seen);
        while (open.TryDequeue(out var cell))
        {
            if (Touching(PointOf(cell)).Exists(solid => RouteFinder.Blocks(solid) && counts(solid)))
                continue;

            land.Add(cell);
            // Add is false for a cell met before, so none is queued twice.
            foreach (var step in Steps.Where(step => seen.Add(cell + step)))
                open.Enqueue(cell + step);
        }

        return land;
    }
}
