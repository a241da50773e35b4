using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A texture that is filled shelf by shelf with rasterised sprites.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int Gutter = 1;
    private const int ShelfStep = 16;

    private readonly SKSurface surface;
    private readonly SKSizeI size;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;
    private SKImage? image;

    public AtlasPage(GRContext? device, int width, int height)
    {
        size = new SKSizeI(width, height);
        var info = InfoFor(width, height);
        surface = (device is null ? null : SKSurface.Create(device, budgeted: false, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
    }

    public SKImage Image => image ??= surface.Snapshot();

    public long Pixels => (long)size.Width * size.Height;

    /// <summary>The frame in which something on this page was last drawn.</summary>
    public long LastUsed { get; set; }

    public static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= size.Width);
        if (index < 0)
        {
            if (usedHeight + height > size.Height || width > size.Width)
                return null;
            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width + Gutter);
        return new SKPointI(used, top);
    }

    public void Paste(SKImage pixels, SKPointI corner)
    {
        // While a snapshot lives, drawing on its surface would copy the whole page.
        image?.Dispose();
        image = null;
        surface.Canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }
}
