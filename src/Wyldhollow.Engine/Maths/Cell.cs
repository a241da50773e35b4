/*
 * Integer grid coordinates that add, subtract and scale component by component, and compare by
 * value because they form a record struct.
 */
namespace Wyldhollow.Engine.Maths;

/// <summary>A place on a grid.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y);

    public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y);

    public static Cell operator *(Cell cell, int factor) => new(cell.X * factor, cell.Y * factor);

    public override string ToString() => $"({X}, {Y})";
}
