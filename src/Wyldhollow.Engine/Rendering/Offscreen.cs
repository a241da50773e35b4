using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A surface that is drawn on once a frame and then shown elsewhere, kept while it is in use.</summary>
internal sealed class Offscreen : IDisposable
{
    private SKSurface? surface;
    private GRContext? device;
    private SKSizeI size;
    private SKImage? snapshot;
    private long lastUsed;

    public SKCanvas Canvas => surface!.Canvas;

    /// <summary>Makes sure that the surface is on the device and holds at least <paramref name="least"/>.</summary>
    public void Prepare(GRContext? device, SKSizeI least, long frame)
    {
        lastUsed = frame;
        if (surface is not null && device == this.device && size.Width >= least.Width && size.Height >= least.Height)
            return;

        var grown = new SKSizeI(Math.Max(size.Width, least.Width), Math.Max(size.Height, least.Height));
        Dispose();
        var info = new SKImageInfo(grown.Width, grown.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        surface = (device is null ? null : SKSurface.Create(device, budgeted: false, info)) ?? SKSurface.Create(info);
        (this.device, size) = (device, grown);
    }

    /// <summary>The picture as drawn so far, held until <see cref="ReleaseSnapshot"/>, while the device reads it.</summary>
    public SKImage TakeSnapshot() => snapshot = surface!.Snapshot();

    // A snapshot that outlives the frame would have the next drawing copy the whole surface first.
    public void ReleaseSnapshot()
    {
        snapshot?.Dispose();
        snapshot = null;
    }

    public bool DisposeIfUnusedSince(long frame)
    {
        if (lastUsed >= frame)
            return false;
        Dispose();
        return true;
    }

    public void Dispose()
    {
        ReleaseSnapshot();
        surface?.Dispose();
        surface = null;
        size = default;
    }
}
