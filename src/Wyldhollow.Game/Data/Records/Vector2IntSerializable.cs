/*
 * Holds a cell's x and y with equality by value, converting from Cell implicitly and back only by
 * a cast.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>A grid cell as the save record keeps it.</summary>
public sealed class Vector2IntSerializable(int x, int y) : IEquatable<Vector2IntSerializable>
{
    public int x = x;
    public int y = y;

    public Vector2IntSerializable() : this(0, 0)
    {
    }

    public static implicit operator Vector2IntSerializable(Cell cell) => new(cell.X, cell.Y);

    public static explicit operator Cell(Vector2IntSerializable saved) => new(saved.x, saved.y);

    public bool Equals(Vector2IntSerializable? other) => other is not null && x == other.x && y == other.y;

    /// <summary>
    /// The == operator is not overloaded, so it still compares references.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as Vector2IntSerializable);

    /// <summary>
    /// Changing x or y while the object is a dictionary key would make it unfindable.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(x, y);
}
