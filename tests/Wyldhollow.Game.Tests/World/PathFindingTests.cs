/*
 * Checks the path search on the walk grid, along with the search for a path of zones and for free
 * room. Places are given as tile cells or world positions and must be turned into walk cells
 * first, because the two grids number their cells differently. The finder is a singleton that is
 * looked up at each use, so a game has to be launched before it is touched. An empty path is its
 * way of saying that it found none.
 */
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.Tests.World;

public sealed class PathFindingTests
{
    private static IsometricPathFinding Finder => IsometricPathFinding.Instance!;

    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Every_zone_of_a_risen_island_is_reached_step_by_step_over_free_ground(string mapId)
    {
        using var game = TestGame.Launched();
        game.Visit(mapId);
        var map = MapReader.Read(mapId);
        var start = MapGrids.Walk.WorldToCell(map.Start);

        foreach (var zone in map.Zones.Skip(1))
        {
            // A crossing may lie on ground that cannot be walked on, so the first one whose walk
            // cell is free becomes the target.
            var target = zone.CrossingsTo(map.Zones.First(zone.Touches))
                .Select(WalkCellOf)
                .First(cell => Finder.IsTileMoveable(cell));
            var path = Finder.FindIsometricPath(start, target);

            Assert.True(path is [.., var last] && last == target, $"No way to {zone.Id}.");
            // Zip pairs each cell with the one after it, beginning with the start and the first
            // cell of the path. A distance of 0 is allowed because the path may itself begin with
            // the start.
            Assert.All(
                path.Prepend(start).Zip(path),
                step => Assert.InRange(IsometricPathFinding.GetRadiusDistance(step.First, step.Second), 0, 1));
            Assert.All(path, cell => Assert.True(Finder.IsTileMoveable(cell)));
        }
    }

    [Fact]
    public void A_sunken_zone_has_no_way_in_until_it_rises_but_a_tree_can_be_walked_up_to()
    {
        using var game = TestGame.Launched();
        game.Visit(openZones: 1);
        var (start, beyond) = (WalkCellOf(new Cell(3, 5)), WalkCellOf(new Cell(15, 5)));
        var tree = MapGrids.Walk.WorldToCell(MapManager.Instance!.GetObjectById(Nodes.Tree)!.Position);

        Assert.False(Finder.IsTileMoveable(tree));
        // The tree's own cell is blocked and yet accepted as the goal, and the path includes both
        // ends.
        Assert.True(
            Finder.FindIsometricPath(start, tree) is [var first, .., var last] && (first, last) == (start, tree));
        // A path from a cell to itself is empty too, so a caller cannot tell from the result
        // whether it has arrived or has no way.
        Assert.Empty(Finder.FindIsometricPath(start, start));
        Assert.Empty(Finder.FindIsometricPath(start, beyond));
        Assert.Empty(Finder.FindZonePath(game.Zone(0).id, game.Zone(1).id));

        game.Zone(1).Unlock();
        Assert.NotEmpty(Finder.FindIsometricPath(start, beyond));
        Assert.Equal([game.Zone(0).id, game.Zone(1).id], Finder.FindZonePath(game.Zone(0).id, game.Zone(1).id));

        // The way was found a moment ago, but five rounds are too few for it. The search then
        // gives up with an empty path and not with a partial one.
        Finder.maximumLoopCount = 5;
        Assert.Empty(Finder.FindIsometricPath(start, beyond));
    }

    [Fact]
    public void Room_is_found_near_a_point_unless_the_block_is_larger_than_the_range()
    {
        using var game = TestGame.Launched();
        var start = WalkCellOf(new Cell(6, 5));

        Assert.True(Finder.FindEmptyPosition(start, new Cell(2, 2), minRange: 1, maxRange: 6, out var found));
        // The found cell is the lowest corner of the 2 by 2 block, so adding (1, 1) checks the
        // opposite corner.
        Assert.True(Finder.IsTileMoveable(found) && Finder.IsTileMoveable(found + new Cell(1, 1)));
        // With a range from 1 to 6 the distance must be 2 to 5, so both limits are exclusive.
        Assert.InRange(IsometricPathFinding.GetRadiusDistance(start, found), 2, 5);
        Assert.False(Finder.FindEmptyPosition(start, new Cell(7, 1), minRange: 1, maxRange: 6, out _));
    }

    private static Cell WalkCellOf(Cell tile) => MapGrids.Walk.WorldToCell(MapGrids.Tiles.CenterOf(tile));
}
