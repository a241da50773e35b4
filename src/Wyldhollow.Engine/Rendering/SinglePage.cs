using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The page of one large raster. It is never drawn on, which makes it cheaper to make and to read.</summary>
internal sealed class SinglePage : AtlasPage
{
    /// <param name="pixels">Becomes the page's, to keep or to free.</param>
    public SinglePage(GRContext? device, SKImage pixels) : base(pixels.Width, pixels.Height)
    {
        Image = (device is null ? null : pixels.ToTextureImage(device, mipmapped: false, budgeted: false)) ?? pixels;
        if (Image != pixels)
            pixels.Dispose();
    }

    public override SKImage Image { get; }

    public override void Dispose() => Image.Dispose();
}
