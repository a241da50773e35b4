using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// One sprite at one scale: the pixels of a page that show <paramref name="Bounds"/> of its own units.
/// </summary>
internal sealed record Raster(AtlasPage Page, SKPointI Corner, Rect Bounds, float Scale)
{
    public SKRect PixelsOf(Rect part) => SKRect.Create(
        Corner.X + (part.Min.X - Bounds.Min.X) * Scale,
        Corner.Y + (Bounds.Max.Y - part.Max.Y) * Scale,
        part.Width * Scale,
        part.Height * Scale);
}
