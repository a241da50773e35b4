using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>One zone as its file describes it, in the island's tiles.</summary>
public sealed record ZoneLayout(
    string Id, CellBlock Bounds, Vector2 Focus, IReadOnlyDictionary<Cell, GroundKind> Ground, IReadOnlyList<Placement> Things)
{
    private static readonly Cell[] Steps = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    public bool IsWalkable(Cell cell) => Ground.GetValueOrDefault(cell, GroundKind.Water) != GroundKind.Water;

    /// <summary>Whether one can step straight from this zone's ground onto the other's.</summary>
    public bool Touches(ZoneLayout other) => other != this && Bounds.Grown(1).Overlaps(other.Bounds)
        && Ground.Keys.Any(cell => IsWalkable(cell) && Steps.Any(step => other.IsWalkable(cell + step)));
}
