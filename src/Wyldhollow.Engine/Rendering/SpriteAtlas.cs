using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Rasterises each sprite once for each size step at which it is seen, which keeps art sharp at any zoom.</summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 400;
    private const int LargestSide = 4096;
    private const int Padding = 1;
    private const long PixelBudget = 40_000_000;
    private const float StepsPerDoubling = 3;

    // A raster may be magnified by this fraction of a step before a finer one is made.
    private const float StepSlack = 0.15f;

    private readonly Dictionary<(Sprite Sprite, int Step), Raster> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private AtlasPage? openPage;
    private GRContext? device;
    private long frame;
    private long pixelsHeld;

    public void BeginFrame(GRContext? context)
    {
        if (context != device)
            Dispose();
        device = context;
        frame++;
        while (pixelsHeld > PixelBudget && pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < frame - 1)
            Drop(oldest);
    }

    public Raster Get(Sprite sprite, float scale, bool ownPage = false)
    {
        var longestSide = MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        var step = (int)MathF.Ceiling(MathF.Log2(MathF.Min(scale, LargestSide / 2 / longestSide)) * StepsPerDoubling - StepSlack);
        if (!rasters.TryGetValue((sprite, step), out var raster) && !rasters.TryGetValue((sprite, step + 1), out raster))
            rasters[(sprite, step)] = raster = Rasterise(sprite, MathF.Pow(2, step / StepsPerDoubling), ownPage);
        raster.Page.LastUsed = frame;
        return raster;
    }

    public void Forget(Sprite sprite)
    {
        foreach (var (key, raster) in rasters)
        {
            if (key.Sprite != sprite)
                continue;
            rasters.Remove(key);
            if (raster.Page.Pixels != PageSide * PageSide)
                Drop(raster.Page);
        }
    }

    public void Dispose()
    {
        while (pages.Count > 0)
            Drop(pages[^1]);
    }

    private Raster Rasterise(Sprite sprite, float scale, bool ownPage)
    {
        var width = (int)MathF.Ceiling(sprite.Bounds.Width * scale) + 2 * Padding;
        var height = (int)MathF.Ceiling(sprite.Bounds.Height * scale) + 2 * Padding;
        var (left, top) = (sprite.Bounds.Min.X - Padding / scale, sprite.Bounds.Max.Y + Padding / scale);

        // Vectors are always traced on the CPU: its edges are smoother, and the same on every machine.
        using var scratch = SKSurface.Create(AtlasPage.InfoFor(width, height));
        scratch.Canvas.Clear();
        scratch.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, -left * scale, top * scale));
        sprite.Trace(scratch.Canvas);
        using var pixels = scratch.Snapshot();

        var (page, corner) = ownPage || Math.Max(width, height) > LargestSharedSide
            ? (AddPage(width, height), SKPointI.Empty)
            : Reserve(width, height);
        page.Paste(pixels, corner);
        return new Raster(page, corner, new Rect(left, top - height / scale, width / scale, height / scale), scale);
    }

    private (AtlasPage Page, SKPointI Corner) Reserve(int width, int height)
    {
        if (openPage?.Reserve(width, height) is { } corner)
            return (openPage, corner);
        openPage = AddPage(PageSide, PageSide);
        return Reserve(width, height);
    }

    private AtlasPage AddPage(int width, int height)
    {
        var page = new AtlasPage(device, width, height);
        pages.Add(page);
        pixelsHeld += page.Pixels;
        return page;
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (key, raster) in rasters)
        {
            if (raster.Page == page)
                rasters.Remove(key);
        }

        if (page == openPage)
            openPage = null;
        pages.Remove(page);
        pixelsHeld -= page.Pixels;
        page.Dispose();
    }
}
