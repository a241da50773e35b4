/*
 * Describes axis-aligned areas by corner and size, deriving the other corner and centre on demand.
 * Building from two corners sorts them first, and the union relies on that; the transform instead
 * works from the centre and the absolute extents of the matrix axes.
 */
namespace Wyldhollow.Engine.Maths;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    /// <summary>
    /// The corners may come in any order: (3, 1) and (1, 4) give the corner (1, 1) and the size (2,
    /// 3).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons mean that rectangles which only share an edge do not overlap, although a
    /// point on that edge is contained in both.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.X < X + Width && X < other.X + other.Width && other.Y < Y + Height && Y < other.Y + other.Height;

    public Rect Expanded(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Min, Max);

    /// <summary>The smallest upright rectangle that holds this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new(matrix.M21, matrix.M22)) * Height));
}
