/*
 * Traces the border of a set of cells into closed loops of points. The constructor collects each
 * cell side that faces outside, then Follow uses the sides up, one loop at a time, rounding the
 * corners on the way. Segments and ToShape read the finished loops, and the step numbers in
 * Segments rely on every side adding exactly PointsPerSide points.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>The softly rounded border of a set of cells, in cell units, with the inside on its left.</summary>
public sealed class RegionOutline
{
    /// <summary>
    /// Points lie at the same places along a cell's side wherever the tracing began, so pieces match.
    /// </summary>
    public const int PointsPerSide = 8;

    private const float Wobble = 0.045f;

    public RegionOutline(CellBlock window, Func<Cell, bool> isInside)
    {
        // Cells beyond the window count as outside, so a region cut off by the window still gets a
        // closed border.
        bool Has(Cell cell) => window.Contains(cell) && isInside(cell);

        var sides = new HashSet<Side>();
        foreach (var cell in window.Cells().Where(Has))
        {
            // Starts with the side at low Y and turns left around the cell, which keeps the inside
            // on the left.
            var side = new Side(cell, new Cell(1, 0));
            for (var i = 0; i < 4; i++, side = side.TurnedLeft)
            {
                if (!Has(cell + side.Outwards))
                    sides.Add(side);
            }
        }

        while (sides.Count > 0)
            Loops.Add(Follow(sides.First(), sides));
    }

    public List<List<Vector2>> Loops { get; } = [];

    /// <summary>Each stretch of the border, with the number of its first point along a cell's side.</summary>
    public IEnumerable<(Vector2 From, Vector2 To, int Step)> Segments =>
        Loops.SelectMany(loop => loop.Select((point, i) => (point, loop[(i + 1) % loop.Count], i % PointsPerSide)));

    public Shape ToShape()
    {
        var shape = new Shape();
        foreach (var loop in Loops)
            shape.Polygon([.. loop]);
        return shape;
    }

    private static List<Vector2> Follow(Side first, HashSet<Side> sides)
    {
        var points = new List<Vector2>();
        var side = first;
        do
        {
            // Left is tried first, so two cells that touch only at a corner become separate loops.
            var next = Array.Find([side.TurnedLeft, side.Onwards, side.TurnedRight], sides.Contains);
            var corner = new Vector2(side.End.X, side.End.Y);
            for (var i = 0; i < PointsPerSide; i++)
            {
                var along = (float)i / PointsPerSide;
                // Blends from the middle of this side to the middle of the next, with the corner
                // as the point that pulls the curve. For a left turn from (0.5, 0) past (1, 0) to
                // (1, 0.5), halfway lies at (0.875, 0.125) before the wobble. Straight on, the
                // points are evenly spaced.
                var (from, to) = (Vector2.Lerp(side.Middle, corner, along), Vector2.Lerp(corner, next.Middle, along));
                points.Add(Wobbled(Vector2.Lerp(from, to, along)));
            }

            // The first side stays in the set until the loop comes back to it, so the walk can
            // close and the constructor's loop can end.
            sides.Remove(next);
            side = next;
        }
        while (side != first);
        return points;
    }

    /// <summary>
    /// Depends on the point alone, so a border traced in two windows is bent alike in both.
    /// </summary>
    private static Vector2 Wobbled(Vector2 point) =>
        point + (Wobble * new Vector2(MathF.Sin((point.Y * 2.3f) + point.X), MathF.Sin((point.X * 2.7f) - point.Y)));

    private readonly record struct Side(Cell Start, Cell Direction)
    {
        public Cell End => Start + Direction;

        public Cell Outwards => new(Direction.Y, -Direction.X);

        public Vector2 Middle => new Vector2(Start.X + End.X, Start.Y + End.Y) / 2;

        public Side Onwards => new(End, Direction);

        public Side TurnedLeft => new(End, Outwards * -1);

        public Side TurnedRight => new(End, Outwards);
    }
}
