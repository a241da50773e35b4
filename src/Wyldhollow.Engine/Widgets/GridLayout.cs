/*
 * Measures and places the items of a box as a grid that fills from the top down. Both the height
 * and the placing take their column count from ColumnsIn, so they agree for the same width.
 */
namespace Wyldhollow.Engine.Widgets;

/// <summary>Cells of one size in reading order, as many to a row as fit and <see cref="Columns"/> allows.</summary>
public sealed class GridLayout : Layout
{
    private const float Slack = 0.5f;

    public required Vector2 CellSize { get; set => Change(ref field, value); }

    public int Columns { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>Where the cells of a row that is not full lie.</summary>
    public Alignment Justify { get; set => Change(ref field, value); } = Alignment.Start;

    private protected override float MeasureWidth() => Span(Math.Min(Columns, Items.Count), CellSize.X);

    private protected override float MeasureHeight(float width)
    {
        var columns = ColumnsIn(width);
        // Rounds up: 7 items in 3 columns make (7 + 2) / 3 = 3 rows.
        return Span((Items.Count + columns - 1) / columns, CellSize.Y);
    }

    private protected override void Arrange(Rect room)
    {
        var columns = ColumnsIn(room.Width);
        var fullRow = Span(columns, CellSize.X);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var thisRow = Span(Math.Min(columns, Items.Count - row * columns), CellSize.X);
            // The block of full rows is centred in the room, and Justify shifts just a shorter row
            // within it.
            var left = room.Center.X - fullRow / 2 + (fullRow - thisRow) * Justify.Share();
            var top = room.Max.Y - row * (CellSize.Y + Spacing);
            Items[i].Place(new Rect(left + column * (CellSize.X + Spacing), top - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    /// <summary>
    /// Three cells of 100 with gaps of 10 need 320: 330.5 / 110 gives 3. Slack keeps a rounding
    /// error in the width from costing a column.
    /// </summary>
    private int ColumnsIn(float width) =>
        Math.Clamp((int)((width + Spacing + Slack) / (CellSize.X + Spacing)), 1, Columns);

    private float Span(int cells, float size) => cells * size + Gaps(cells);
}
