using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A page that is filled shelf by shelf with small rasters.</summary>
internal sealed class SharedPage : AtlasPage
{
    // Narrow, because every height of shelf leaves one unfinished.
    private const int Width = 1024;
    private const int Height = 2048;
    private const int Gutter = 1;
    private const int ShelfStep = 16;

    private readonly SKSurface surface;
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int usedHeight;
    private SKImage? image;

    public SharedPage(GRContext? device) : base(Width, Height)
    {
        var info = InfoFor(Width, Height);
        surface = (device is null ? null : SKSurface.Create(device, budgeted: false, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
    }

    public override SKImage Image => image ??= surface.Snapshot();

    /// <summary>Where the pixels were put; null when the page has no room for them.</summary>
    public SKPointI? TryPaste(SKImage pixels)
    {
        if (Reserve(pixels.Width, pixels.Height) is not { } corner)
            return null;

        // While a snapshot lives, drawing on its surface would copy the whole page.
        image?.Dispose();
        image = null;
        surface.Canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default);
        return corner;
    }

    public override void Dispose()
    {
        image?.Dispose();
        surface.Dispose();
    }

    private SKPointI? Reserve(int width, int height)
    {
        var shelfHeight = (height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= Width);
        if (index < 0)
        {
            if (usedHeight + height > Height)
                return null;
            index = shelves.Count;
            shelves.Add((usedHeight, shelfHeight, 0));
            usedHeight += shelfHeight;
        }

        var (top, _, used) = shelves[index];
        shelves[index] = (top, shelfHeight, used + width + Gutter);
        return new SKPointI(used, top);
    }
}
