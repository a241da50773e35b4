using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>One zone as its file describes it, in the island's tiles.</summary>
public sealed record ZoneLayout(
    string Id,
    CellBlock Bounds,
    Vector2? Focus,
    IReadOnlyDictionary<Cell, GroundKind> Ground,
    IReadOnlyList<Placement> Things)
{
    private static readonly Cell[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public Vector2 Center =>
        MapGrids.Tiles.PointToWorld(new Vector2(Bounds.X + Bounds.EndX, Bounds.Y + Bounds.EndY) / 2);

    public bool IsWalkable(Cell cell) => Ground.GetValueOrDefault(cell, GroundKind.Water) != GroundKind.Water;

    public bool Touches(ZoneLayout other) => CrossingsTo(other).Any();

    /// <summary>The tiles of this zone from which one can step straight onto the other's ground.</summary>
    public IEnumerable<Cell> CrossingsTo(ZoneLayout other) => other.Id != Id && Bounds.Grown(1).Overlaps(other.Bounds)
        ? Bounds.Cells().Where(cell => IsWalkable(cell) && Steps.Any(step => other.IsWalkable(cell + step)))
        : [];
}
