namespace Wyldhollow.Engine.Tiles;

/// <summary>
/// A grid of diamonds: x runs up and to the right, y up and to the left, from the bottom corner of cell (0, 0).
/// </summary>
public sealed record IsoGrid(Vector2 CellSize, Vector2 Origin = default)
{
    // A cell's own corner must come back as that cell, whatever the rounding.
    private const float Tolerance = 1e-3f;

    /// <summary>From cell units to the world.</summary>
    public Matrix3x2 ToWorld =>
        new(CellSize.X / 2, CellSize.Y / 2, -CellSize.X / 2, CellSize.Y / 2, Origin.X, Origin.Y);

    /// <summary>The cell's bottom corner.</summary>
    public Vector2 CellToWorld(Cell cell) => PointToWorld(new Vector2(cell.X, cell.Y));

    public Vector2 CenterOf(Cell cell) => PointToWorld(new Vector2(cell.X + 0.5f, cell.Y + 0.5f));

    public Vector2 PointToWorld(Vector2 point) =>
        Origin + new Vector2(point.X - point.Y, point.X + point.Y) * CellSize / 2;

    public Vector2 WorldToPoint(Vector2 position)
    {
        var scaled = (position - Origin) / CellSize;
        return new Vector2(scaled.Y + scaled.X, scaled.Y - scaled.X);
    }

    public Cell WorldToCell(Vector2 position)
    {
        var point = WorldToPoint(position);
        return new Cell((int)MathF.Floor(point.X + Tolerance), (int)MathF.Floor(point.Y + Tolerance));
    }

    /// <summary>The upright rectangle around a block.</summary>
    public Rect BoundsOf(CellBlock block) => Rect.Between(
        new Vector2(CellToWorld(new Cell(block.X, block.EndY)).X, CellToWorld(block.Position).Y),
        new Vector2(CellToWorld(new Cell(block.EndX, block.Y)).X, CellToWorld(new Cell(block.EndX, block.EndY)).Y));

    /// <summary>The smallest block that covers an upright rectangle.</summary>
    public CellBlock BlockAround(Rect area) => CellBlock.Spanning(
        new Cell(WorldToCell(area.Min).X, WorldToCell(new Vector2(area.Max.X, area.Min.Y)).Y),
        new Cell(WorldToCell(area.Max).X, WorldToCell(new Vector2(area.Min.X, area.Max.Y)).Y));
}
