using System.Runtime.InteropServices;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.World.Navigation;

/// <summary>Finds the way over the island: first from zone to zone, then from cell to cell at both ends.</summary>
public sealed partial class IsometricPathFinding : SceneSingleton<IsometricPathFinding>
{
    internal static readonly Cell[] NeighborSteps =
        [new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, 1), new(1, 0), new(1, -1)];

    private static readonly LayerMask SolidLayers = LayerMask.Of(Layers.Default, Layers.Ground);

    public required IReadOnlyList<ZoneAdjacent> adjacentZoneData;
    public required IsoGrid gridLayout;
    public required IsoGrid zoneGridLayout;
    public int maximumLoopCount = 20000;

    private readonly Dictionary<string, ZoneAdjacent> adjacentZoneDataDict = [];
    private readonly Dictionary<Cell, bool> probed = [];
    private readonly List<Collider> hits = [];
    private readonly BestFirstSearch<Cell> cellSearch = new();
    private readonly BestFirstSearch<string> zoneSearch = new();
    private PreparedPaths pathBetweenZones = null!;

    private static ZoneManager Zones => ZoneManager.Instance!;

    /// <summary>The walk cells to the target; empty when it cannot be reached, or is the start.</summary>
    public List<Cell> FindIsometricPath(Cell start, Cell target)
    {
        start = Ashore(start);
        var (startZone, targetZone) = (this.GetZone(TransformGrid(start)), this.GetZone(TransformGrid(target)));
        if (startZone.Length == 0 || targetZone.Length == 0)
            Log.Error($"Null Zone {start} or {target}");

        var zones = FindZonePath(startZone, targetZone);
        var path = zones.Count < 3 ? [start] : CrossZones(start, zones);
        if (path.Count == 0 || (zones.Count >= 3 && path[^1] == target))
            return path;
        return FindCellPath(path[^1], target) is { Count: > 0 } rest ? [.. path, .. rest] : [];
    }

    /// <summary>
    /// The zones from the start to the target, both included, through unlocked ones only; empty when none.
    /// </summary>
    public List<string> FindZonePath(string startZone, string targetZone)
    {
        if (!adjacentZoneDataDict.ContainsKey(startZone) || !adjacentZoneDataDict.ContainsKey(targetZone)
            || Zones.GetZoneObject(targetZone)?.Position is not { } goal)
            return [];

        return zoneSearch.Find(
            startZone,
            targetZone,
            maximumLoopCount,
            rank: (id, _) => Zones.GetZoneObject(id)?.focusAnchor?.Position.DistanceTo(goal) ?? float.MaxValue,
            listNeighbors: ListUnlocked);

        void ListUnlocked(string id, List<string> found)
        {
            if (adjacentZoneDataDict.TryGetValue(id, out var zone))
                found.AddRange(zone.adjacents.Where(next => Zones.GetZoneObject(next) is { IsUnlock: true }));
        }
    }

    /// <summary>From a walk cell to the ground tile that it lies on.</summary>
    public Cell TransformGrid(Cell cell) => zoneGridLayout.WorldToCell(gridLayout.CenterOf(cell));

    public Cell InverseTransformGrid(Cell cell) => gridLayout.WorldToCell(zoneGridLayout.CellToWorld(cell));

    /// <summary>Whether a walk cell is free; <paramref name="exclude"/> counts as free whatever stands on it.</summary>
    public bool IsTileMoveable(Cell cell, Cell? exclude = null)
    {
        var point = gridLayout.CenterOf(cell);
        return cell == exclude
            || (Zones.IsZoneUnlock(point) && Probe.Point(point, SolidLayers, hits).TrueForAll(hit => hit.IsTrigger));
    }

    /// <summary>The steps after the start, up to the target.</summary>
    internal List<Cell> FindCellPath(Cell start, Cell target)
    {
        // Nothing moves during a search, and every cell is the neighbour of eight others.
        probed.Clear();
        var path = cellSearch.Find(
            start, target, maximumLoopCount, (cell, steps) => steps + GetDistance(cell, target), ListFree);
        return path.Count > 0 ? path[1..] : path;

        void ListFree(Cell cell, List<Cell> found)
        {
            foreach (var step in NeighborSteps)
            {
                ref var isFree = ref CollectionsMarshal.GetValueRefOrAddDefault(probed, cell + step, out var isKnown);
                if (isKnown ? isFree : isFree = IsTileMoveable(cell + step, target))
                    found.Add(cell + step);
            }
        }
    }

    protected override void OnRegistration()
    {
        pathBetweenZones = new PreparedPaths(this);
        foreach (var zone in adjacentZoneData)
            adjacentZoneDataDict.TryAdd(zone.zoneId, zone);
    }

    /// <summary>The way as far as the last zone but one.</summary>
    private List<Cell> CrossZones(Cell start, List<string> zones)
    {
        if (pathBetweenZones[new ZonePair(zones[0], zones[1])].path is not [.., var firstStop])
            return [];

        // Standing on that very cell is no failed search.
        var path = start == firstStop ? [start] : FindCellPath(start, firstStop);
        for (var i = 2; path.Count > 0 && i < zones.Count - 1; i++)
        {
            var leg = pathBetweenZones[new ZonePair(zones[i - 1], zones[i])].path;
            path = leg.Count > 0 ? [.. path, .. leg] : [];
        }

        return path;
    }

    // Whoever works at a tree on the shore may stand a hair over the water, in a cell of no zone.
    private Cell Ashore(Cell cell)
    {
        ReadOnlySpan<Cell> steps = [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        foreach (var step in steps)
        {
            if (this.GetZone(TransformGrid(cell + step)).Length > 0)
                return cell + step;
        }

        return cell;
    }
}
