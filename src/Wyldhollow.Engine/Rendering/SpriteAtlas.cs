using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Rasterises each sprite once for each size step at which it is seen, which keeps art sharp at any zoom.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    private const long LeastPixelBudget = 6_000_000;
    private const int ScreensOfPixelBudget = 6;
    private const int FramesKeptAtLeast = 30;
    private const int ShortQueue = 8;
    private const int MostPixelsUploadedInAFrame = 500_000;

    // Any coarser, and the blur would be noticed even in the few frames that it lasts.
    private const int CoarsestStandIn = 3;

    private readonly TracingQueue queue = new();
    private readonly SettledSizes sizes = new();
    private RasterStore store = new(device: null, textures: null);
    private long frame;

    /// <inheritdoc cref="Renderer.IsLive"/>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Whether a sprite held at no size is rasterised in the background and left out meanwhile, rather than waited for.
    /// </summary>
    public bool IsDeferring { get; set; }

    /// <param name="textures">Where pages take their pixels on the device; without them they are drawn into.</param>
    public void BeginFrame(GRContext? device, IDeviceTextures? textures, Vector2 screenSize, bool isLive)
    {
        // Textures belong to a device; pictures drawn on the processor have none.
        textures = device is null ? null : textures;
        if (device != store.Device || textures != store.Textures)
        {
            store.Dispose();
            store = new RasterStore(device, textures);
        }

        IsLive = isLive;
        sizes.BeginFrame(++frame);
        store.Trim(
            LeastPixelBudget + (long)(ScreensOfPixelBudget * screenSize.X * screenSize.Y), frame - FramesKeptAtLeast);
        for (var uploaded = 0; uploaded < MostPixelsUploadedInAFrame && queue.Take() is { } tracing;)
        {
            uploaded += tracing.Pixels.Width * tracing.Pixels.Height;
            store.Add(tracing, frame);
        }
    }

    public Raster? Get(Sprite sprite, float scale)
    {
        var step = Tracing.StepOf(sprite, scale);
        if (FindUsable(sprite, step) is not { } raster)
        {
            if (!IsDeferring)
                return store.Add(Tracing.Of(sprite, step), frame);

            queue.Order(sprite, step);
            return null;
        }

        // Not for every size on the way, which would fill the pages with rasters that are never seen again.
        var isBlurring = step - raster.Step >= CoarsestStandIn;
        if (!raster.Suits(step) && (isBlurring || sizes.HasSettled(sprite, step)))
            queue.Order(sprite, step);
        return raster;
    }

    /// <summary>Whether <see cref="Get"/> would answer without rasterising.</summary>
    public bool Holds(Sprite sprite, float scale) => FindUsable(sprite, Tracing.StepOf(sprite, scale)) is not null;

    /// <summary>Has a sprite that is not needed yet rasterised in the background.</summary>
    public void Expect(Sprite sprite, float scale)
    {
        // Sharpening what cannot be seen gives way to what can.
        var step = Tracing.StepOf(sprite, scale);
        var raster = FindUsable(sprite, step);
        if (raster is null || (!raster.Suits(step) && sizes.HasSettled(sprite, step) && queue.Count < ShortQueue))
            queue.Order(sprite, step);
    }

    /// <summary>Rasterises several sprites side by side on all cores, and waits for them.</summary>
    public void AddAll(IReadOnlyList<Sprite> sprites, float scale)
    {
        var tracings = new Tracing[sprites.Count];
        Parallel.For(0, sprites.Count, i => tracings[i] = Tracing.Of(sprites[i], Tracing.StepOf(sprites[i], scale)));
        foreach (var tracing in tracings)
        {
            queue.Cancel(tracing.Sprite);
            store.Add(tracing, frame);
        }
    }

    public void Forget(Sprite sprite)
    {
        queue.Cancel(sprite);
        store.Forget(sprite);
    }

    public void Dispose() => store.Dispose();

    private Raster? FindUsable(Sprite sprite, int step)
    {
        if (store.FindNearest(sprite, step) is not { } raster)
            return null;

        raster.Page.LastUsed = frame;
        var canStandIn = IsLive && (sprite.IsPiece || step - raster.Step <= CoarsestStandIn);
        return raster.Suits(step) || canStandIn ? raster : null;
    }
}
