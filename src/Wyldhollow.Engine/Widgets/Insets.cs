/*
 * Pads a box by one, two or four numbers and cuts rectangles down by them.
 */
namespace Wyldhollow.Engine.Widgets;

/// <summary>Distances inwards from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Y points up, so the lower corner moves by Bottom; insets wider than the rectangle leave zero
    /// size, not a negative one.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(
            rect.Min.X + Left,
            rect.Min.Y + Bottom,
            Math.Max(0, rect.Width - Total.X),
            Math.Max(0, rect.Height - Total.Y));
}
