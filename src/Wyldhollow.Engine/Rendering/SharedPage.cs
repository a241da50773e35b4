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

    private readonly List<(int Top, int Height, int Used)> shelves = [];

    // The page's pixels are copied into a texture where the device has one to give, and else drawn on a surface.
    private readonly IWritableTexture? texture;
    private readonly SKSurface? surface;
    private int usedHeight;
    private SKImage? image;

    public SharedPage(GRContext? device, IDeviceTextures? textures) : base(Width, Height)
    {
        texture = textures?.Create(Width, Height);
        if (texture is not null)
            return;

        var info = InfoFor(Width, Height);
        surface = (device is null ? null : SKSurface.Create(device, budgeted: false, info)) ?? SKSurface.Create(info);
        surface.Canvas.Clear();
    }

    public override SKImage Image => texture?.Image ?? (image ??= surface!.Snapshot());

    /// <summary>Where the pixels were put; null when the page has no room for them.</summary>
    public SKPointI? TryPaste(SKImage pixels)
    {
        if (Reserve(pixels.Width, pixels.Height) is not { } corner)
            return null;

        if (texture is not null)
            Write(pixels, corner);
        else
            Draw(pixels, corner);
        return corner;
    }

    public override void Dispose()
    {
        texture?.Dispose();
        image?.Dispose();
        surface?.Dispose();
    }

    private void Write(SKImage pixels, SKPointI corner)
    {
        // Rasters are traced on the processor, so their pixels are normally at hand.
        using var atHand = pixels.PeekPixels();
        if (atHand is not null)
        {
            texture!.Write(atHand, corner);
            return;
        }

        using var copy = pixels.ToRasterImage();
        using var pixmap = copy?.PeekPixels();
        if (pixmap is not null)
            texture!.Write(pixmap, corner);
    }

    private void Draw(SKImage pixels, SKPointI corner)
    {
        // While a snapshot lives, drawing on its surface would copy the whole page.
        image?.Dispose();
        image = null;
        surface!.Canvas.DrawImage(pixels, corner.X, corner.Y, SKSamplingOptions.Default);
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
