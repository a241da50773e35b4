namespace Wyldhollow.Engine.Tiles;

/// <summary>A rectangle of cells, some layers high. It lists its cells with x running fastest.</summary>
public readonly record struct CellBlock(int X, int Y, int Width, int Height, int Layers = 1)
{
    public Cell Position => new(X, Y);

    /// <summary>The first column past the block.</summary>
    public int EndX => X + Width;

    /// <summary>The first row past the block.</summary>
    public int EndY => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The number of tiles in all its layers.</summary>
    public int Volume => Width * Height * Layers;

    public static CellBlock Of(Cell cell) => new(cell.X, cell.Y, 1, 1);

    /// <summary>The block from one cell to another, both included.</summary>
    public static CellBlock Spanning(Cell first, Cell last) =>
        new(first.X, first.Y, last.X - first.X + 1, last.Y - first.Y + 1);

    public bool Contains(Cell cell) => cell.X >= X && cell.X < EndX && cell.Y >= Y && cell.Y < EndY;

    public bool Overlaps(CellBlock other) => other.X < EndX && X < other.EndX && other.Y < EndY && Y < other.EndY;

    public CellBlock Grown(int cells) => new(X - cells, Y - cells, Width + 2 * cells, Height + 2 * cells, Layers);

    public CellBlock Union(CellBlock other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Spanning(
            new Cell(Math.Min(X, other.X), Math.Min(Y, other.Y)),
            new Cell(Math.Max(EndX, other.EndX) - 1, Math.Max(EndY, other.EndY) - 1)) with
        { Layers = Math.Max(Layers, other.Layers) };

    public Enumerator GetEnumerator() => new(this);

    public IEnumerable<Cell> Cells()
    {
        foreach (var cell in this)
            yield return cell;
    }

    /// <summary>Walks the cells of one layer without allocating.</summary>
    public struct Enumerator(CellBlock block)
    {
        private int index = -1;

        public readonly Cell Current => new(block.X + index % block.Width, block.Y + index / block.Width);

        public bool MoveNext() => !block.IsEmpty && ++index < block.Width * block.Height;
    }
}
