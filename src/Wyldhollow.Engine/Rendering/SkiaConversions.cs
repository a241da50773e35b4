/*
 * Converts engine values by copying fields, with no flip of y.
 */
using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The engine's values as the drawing library takes them.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.Argb);

    /// <summary>
    /// Min.Y becomes Skia's top, so with y up "top" is the lower edge.
    /// </summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>
    /// Transposed, as Matrix3x2 multiplies row vectors and Skia columns: the translation M31, M32
    /// ends each row.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
