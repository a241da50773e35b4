using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// One sprite at one size step: the pixels of a page that show <paramref name="Bounds"/> of its own units.
/// </summary>
internal sealed record Raster(AtlasPage Page, SKPointI Corner, Rect Bounds, int Step)
{
    private readonly float scale = Tracing.ScaleOf(Step);

    /// <summary>One step too fine looks no different, and saves a raster.</summary>
    public bool Suits(int step) => Step - step is 0 or 1;

    public SKRect PixelsOf(Rect part) => SKRect.Create(
        Corner.X + (part.Min.X - Bounds.Min.X) * scale,
        Corner.Y + (Bounds.Max.Y - part.Max.Y) * scale,
        part.Width * scale,
        part.Height * scale);
}
