using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Navigation;

// Distances between cells, and the search for room to put something.
public sealed partial class IsometricPathFinding
{
    public static int GetRadiusDistance(Cell a, Cell b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    public static int GetDistance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>
    /// Looks below and above the start for the free block nearest to the anchor, which defaults to the start.
    /// </summary>
    public bool FindEmptyPosition(
        Cell startPos, Cell size, int minRange, int maxRange, out Cell emptyPos, Cell anchor = default)
    {
        emptyPos = startPos;
        if (size.X > maxRange || size.Y > maxRange)
            return false;

        var half = new Cell(size.X / 2, size.Y / 2);
        var (near, far) = (new Cell(minRange, minRange) + half, new Cell(maxRange, maxRange) - half);
        var candidates = Offsets(far * -1, near * -1).Concat(Offsets(near, far)).Select(offset => startPos + offset);
        foreach (var candidate in SortBoundByCenterDistance(candidates, anchor == default ? startPos : anchor))
        {
            if (!new CellBlock(candidate.X, candidate.Y, size.X, size.Y).Cells().All(cell => IsTileMoveable(cell)))
                continue;
            emptyPos = candidate;
            return true;
        }

        return false;
    }

    private static IEnumerable<Cell> SortBoundByCenterDistance(IEnumerable<Cell> cells, Cell center) =>
        cells.OrderBy(cell => GetRadiusDistance(cell, center));

    private static IEnumerable<Cell> Offsets(Cell first, Cell last) =>
        CellBlock.Spanning(first, last).Cells().OrderBy(cell => cell.X);
}
