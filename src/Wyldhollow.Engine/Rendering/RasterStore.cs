using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The rasters that are on the device, by sprite, and the pages that hold them.</summary>
internal sealed class RasterStore(GRContext? device, IDeviceTextures? textures) : IDisposable
{
    private const int LargestSharedSide = 400;

    private readonly Dictionary<Sprite, List<Raster>> rasters = [];
    private readonly List<AtlasPage> pages = [];
    private SharedPage? openPage;
    private long pixelsHeld;

    public GRContext? Device => device;

    public IDeviceTextures? Textures => textures;

    /// <summary>The raster that suits the step, or else the one nearest to it.</summary>
    public Raster? FindNearest(Sprite sprite, int step)
    {
        if (!rasters.TryGetValue(sprite, out var held))
            return null;

        Raster? nearest = null;
        foreach (var raster in held)
        {
            if (nearest is null || Distance(raster, step) < Distance(nearest, step))
                nearest = raster;
        }

        return nearest;
    }

    /// <summary>A piece gets a page of its own, and is kept at one size only.</summary>
    public Raster Add(Tracing tracing, long frame)
    {
        var (sprite, pixels) = (tracing.Sprite, tracing.Pixels);
        if (sprite.IsPiece)
            Forget(sprite);

        var (page, corner) = sprite.IsPiece || Math.Max(pixels.Width, pixels.Height) > LargestSharedSide
            ? (Hold(new SinglePage(device, pixels)), SKPointI.Empty)
            : Share(pixels);
        page.LastUsed = frame;
        if (!rasters.TryGetValue(sprite, out var held))
            rasters[sprite] = held = [];
        held.Add(new Raster(page, corner, tracing.Bounds, tracing.Step));
        return held[^1];
    }

    public void Forget(Sprite sprite)
    {
        if (!rasters.Remove(sprite, out var held))
            return;

        foreach (var raster in held)
        {
            if (raster.Page is SinglePage)
                Free(raster.Page);
        }
    }

    /// <summary>Frees one page, the longest unused, if more is held than the budget allows.</summary>
    public void Trim(long pixelBudget, long unusedSince)
    {
        if (pixelsHeld > pixelBudget
            && pages.MinBy(page => page.LastUsed) is { } oldest && oldest.LastUsed < unusedSince)
            Drop(oldest);
    }

    public void Dispose()
    {
        rasters.Clear();
        while (pages.Count > 0)
            Free(pages[^1]);
    }

    // Of two that are equally far off, the finer looks better.
    private static float Distance(Raster raster, int step) => MathF.Abs(raster.Step - step - 0.4f);

    private (AtlasPage Page, SKPointI Corner) Share(SKImage pixels)
    {
        if (openPage?.TryPaste(pixels) is not { } corner)
        {
            Hold(openPage = new SharedPage(device, textures));
            return Share(pixels);
        }

        pixels.Dispose();
        return (openPage, corner);
    }

    private AtlasPage Hold(AtlasPage page)
    {
        pages.Add(page);
        pixelsHeld += page.Pixels;
        return page;
    }

    private void Drop(AtlasPage page)
    {
        foreach (var (sprite, held) in rasters)
        {
            if (held.RemoveAll(raster => raster.Page == page) > 0 && held.Count == 0)
                rasters.Remove(sprite);
        }

        Free(page);
    }

    private void Free(AtlasPage page)
    {
        if (page == openPage)
            openPage = null;
        pages.Remove(page);
        pixelsHeld -= page.Pixels;
        page.Dispose();
    }
}
