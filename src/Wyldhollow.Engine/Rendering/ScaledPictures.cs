using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Offscreen surfaces that something is drawn on at its own size, to be shown scaled as one picture. They are kept
/// from frame to frame: making a surface of screen size and clearing its new memory costs software GL more than the
/// drawing does, and the device's own cache gives up such textures as soon as a popup's layer is done with.
/// </summary>
internal sealed class ScaledPictures : IDisposable
{
    // Long enough for every frame of an opening or a closing, short enough not to hold screens of memory for nothing.
    private const int FramesKeptUnused = 300;

    // Sizes go up in steps, so that a picture growing by a few pixels a frame does not make a new surface each time.
    private const int SizeStep = 128;

    // Far beyond any window, and within what every device can hold; a picture scaled almost to nothing is cut to it.
    private const int LargestSide = 4096;

    private readonly List<Offscreen> surfaces = [];
    private readonly Stack<Open> open = [];
    private long frame;
    private int usedThisFrame;

    public int Depth => open.Count;

    /// <summary>To be called before a frame is drawn, when the device has done with the last one.</summary>
    public void BeginFrame()
    {
        frame++;
        usedThisFrame = 0;
        while (open.Count > 0)
            Abandon();
        foreach (var surface in surfaces)
            surface.ReleaseSnapshot();
        surfaces.RemoveAll(surface => surface.DisposeIfUnusedSince(frame - FramesKeptUnused));
    }

    /// <summary>
    /// Starts drawing, at its own size, what will be shown through <paramref name="toScaled"/>, a matrix on the
    /// device's pixels. Only what will be seen within <paramref name="seen"/> is drawn, and nothing outside
    /// <paramref name="extent"/>, both in the device's pixels.
    /// </summary>
    /// <returns>The canvas to draw on, and the move from the device's pixels to its own.</returns>
    public (SKCanvas Canvas, SKMatrix FromDevice) Begin(
        SKCanvas target, SKRect extent, SKRect seen, SKMatrix toScaled, float alpha)
    {
        var region = toScaled.TryInvert(out var fromScaled)
            ? Limited(SKRectI.Ceiling(SKRect.Intersect(extent, fromScaled.MapRect(seen))))
            : SKRectI.Empty;
        if (region.IsEmpty)
        {
            // None of it would be seen, so what follows is drawn nowhere.
            target.Save();
            target.ClipRect(SKRect.Empty);
            open.Push(new Open(target, null, region, toScaled, alpha));
            return (target, SKMatrix.Identity);
        }

        var surface = NextSurface(target.Context as GRContext, region.Size);
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(SKRect.Create(region.Width, region.Height));
        canvas.Clear(SKColors.Transparent);
        open.Push(new Open(target, surface, region, toScaled, alpha));
        return (canvas, SKMatrix.CreateTranslation(-region.Left, -region.Top));
    }

    /// <summary>Shows the picture begun last, scaled, on the canvas that it was begun on, and returns that canvas.</summary>
    public SKCanvas End(SKPaint paint, SKSamplingOptions sampling)
    {
        var (target, surface, region, toScaled, alpha) = open.Pop();
        if (surface is null)
        {
            target.Restore();
            return target;
        }

        surface.Canvas.Restore();
        paint.Color = Color.White.WithAlpha(alpha).ToSkia();
        paint.ColorFilter = null;
        target.SetMatrix(in toScaled);
        target.DrawImage(surface.TakeSnapshot(), SKRect.Create(region.Width, region.Height), region, sampling, paint);
        return target;
    }

    /// <summary>Leaves the picture begun last unshown, after a failure, and returns the canvas that it was begun on.</summary>
    public SKCanvas Abandon()
    {
        var picture = open.Pop();
        picture.Surface?.Canvas.RestoreToCount(1);
        return picture.Target;
    }

    public void Dispose()
    {
        foreach (var surface in surfaces)
            surface.Dispose();
        surfaces.Clear();
    }

    private Offscreen NextSurface(GRContext? device, SKSizeI size)
    {
        if (usedThisFrame == surfaces.Count)
            surfaces.Add(new Offscreen());
        var surface = surfaces[usedThisFrame++];
        surface.Prepare(device, new SKSizeI(RoundUp(size.Width), RoundUp(size.Height)), frame);
        return surface;
    }

    private static SKRectI Limited(SKRectI region)
    {
        var (width, height) = (Math.Min(region.Width, LargestSide), Math.Min(region.Height, LargestSide));
        var (left, top) = (region.MidX - width / 2, region.MidY - height / 2);
        return SKRectI.Create(left, top, width, height);
    }

    private static int RoundUp(int pixels) => (pixels + SizeStep - 1) / SizeStep * SizeStep;

    private readonly record struct Open(
        SKCanvas Target, Offscreen? Surface, SKRectI Region, SKMatrix ToScaled, float Alpha);
}
