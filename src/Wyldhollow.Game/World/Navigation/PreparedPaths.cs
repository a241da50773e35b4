using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.World.Navigation;

/// <summary>The paths between neighbouring zones, each found when first needed and kept while it stays free.</summary>
internal sealed class PreparedPaths(IsometricPathFinding finder)
{
    private readonly Dictionary<ZonePair, PathData> pathBetweenZonesDict = [];
    private readonly Dictionary<string, Cell> hearts = [];

    public PathData this[ZonePair pair]
    {
        get
        {
            // A building that was finished since, or a tree that rose with its zone, may stand in the way.
            if (pathBetweenZonesDict.TryGetValue(pair, out var known) && known.path.Count > 0
                && known.path.All(cell => finder.IsTileMoveable(cell)))
                return known;

            var path = (HeartOf(pair.zone1), HeartOf(pair.zone2)) is ({ } from, { } to)
                ? finder.FindCellPath(from, to)
                : [];
            return pathBetweenZonesDict[pair] = new PathData(pair, path);
        }
    }

    /// <summary>
    /// The cell nearest to the middle of the zone's largest open stretch, so never one inside a fence.
    /// </summary>
    private Cell? HeartOf(string zoneId)
    {
        if (hearts.TryGetValue(zoneId, out var heart) && finder.IsTileMoveable(heart))
            return heart;

        var zone = ZoneManager.Instance!.GetZoneObject(zoneId)!;
        var corner = new Cell(zone.bounds.EndX, zone.bounds.EndY);
        var cells = CellBlock.Spanning(
            finder.InverseTransformGrid(zone.bounds.Position), finder.InverseTransformGrid(corner) - new Cell(1, 1));
        var middle = finder.gridLayout.WorldToCell(zone.Position);
        return Stretches([.. cells.Cells().Where(cell => finder.IsTileMoveable(cell))])
            .MaxBy(stretch => stretch.Count) is { } largest
            ? hearts[zoneId] = largest.MinBy(cell => IsometricPathFinding.GetDistance(cell, middle))
            : null;
    }

    private static IEnumerable<List<Cell>> Stretches(HashSet<Cell> free)
    {
        while (free.Count > 0)
        {
            List<Cell> stretch = [free.First()];
            free.Remove(stretch[0]);
            for (var i = 0; i < stretch.Count; i++)
            {
                var cell = stretch[i];
                stretch.AddRange(IsometricPathFinding.NeighborSteps.Select(step => cell + step).Where(free.Remove));
            }

            yield return stretch;
        }
    }
}
