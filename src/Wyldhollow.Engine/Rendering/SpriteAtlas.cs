using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Rasterises each sprite once for each size step at which it is seen, which keeps art sharp at any zoom.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const int PageSide = 2048;
    private const int LargestSharedSide = 400;
    private const int LargestSide = 3000;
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
        while (pixelsHeld > PixelBudget && pages.MinBy(page => page.LastUsed) is { } oldest
            && oldest.LastUsed < frame - 1)
            Drop(oldest);
    }

    public Raster Get(Sprite sprite, float scale, bool ownPage = false)
    {
        var raster = Find(sprite, scale) ?? Keep(Trace(sprite, scale), ownPage);
        raster.Page.LastUsed = frame;
        return raster;
    }

    public bool Holds(Sprite sprite, float scale) => Find(sprite, scale) is not null;

    /// <summary>Rasterises several sprites side by side on all cores, each on a page of its own.</summary>
    public void AddAll(IReadOnlyList<Sprite> sprites, float scale)
    {
        var tracings = new Tracing[sprites.Count];
        Parallel.For(0, sprites.Count, i => tracings[i] = Trace(sprites[i], scale));
        foreach (var tracing in tracings)
            Keep(tracing, ownPage: true);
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

    private static int StepOf(Sprite sprite, float scale)
    {
        var finest = LargestSide / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        return (int)MathF.Ceiling((MathF.Log2(MathF.Min(scale, finest)) * StepsPerDoubling) - StepSlack);
    }

    // Always on the CPU: its edges are smoother, and the same on every machine.
    private static Tracing Trace(Sprite sprite, float wantedScale)
    {
        var step = StepOf(sprite, wantedScale);
        var scale = MathF.Pow(2, step / StepsPerDoubling);
        var width = (int)MathF.Ceiling(sprite.Bounds.Width * scale) + (2 * Padding);
        var height = (int)MathF.Ceiling(sprite.Bounds.Height * scale) + (2 * Padding);
        var (left, top) = (sprite.Bounds.Min.X - (Padding / scale), sprite.Bounds.Max.Y + (Padding / scale));

        using var scratch = SKSurface.Create(AtlasPage.InfoFor(width, height));
        scratch.Canvas.Clear();
        scratch.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, -left * scale, top * scale));
        sprite.Trace(scratch.Canvas);
        return new Tracing(
            sprite,
            step,
            scale,
            new Rect(left, top - (height / scale), width / scale, height / scale),
            scratch.Snapshot());
    }

    private Raster? Find(Sprite sprite, float scale)
    {
        var step = StepOf(sprite, scale);
        return rasters.GetValueOrDefault((sprite, step)) ?? rasters.GetValueOrDefault((sprite, step + 1));
    }

    private Raster Keep(Tracing tracing, bool ownPage)
    {
        using var pixels = tracing.Pixels;
        var (page, corner) = ownPage || Math.Max(pixels.Width, pixels.Height) > LargestSharedSide
            ? (AddPage(pixels.Width, pixels.Height), SKPointI.Empty)
            : Reserve(pixels.Width, pixels.Height);
        page.Paste(pixels, corner);
        return rasters[(tracing.Sprite, tracing.Step)] = new Raster(page, corner, tracing.Bounds, tracing.Scale);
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
        var page = new AtlasPage(device, width, height) { LastUsed = frame };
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

    private readonly record struct Tracing(Sprite Sprite, int Step, float Scale, Rect Bounds, SKImage Pixels);
}
