using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A texture that rasterised sprites are drawn from.</summary>
internal abstract class AtlasPage(int width, int height) : IDisposable
{
    public abstract SKImage Image { get; }

    public long Pixels { get; } = (long)width * height;

    /// <summary>The frame in which something on this page was last drawn.</summary>
    public long LastUsed { get; set; }

    public static SKImageInfo InfoFor(int width, int height) =>
        new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    public abstract void Dispose();
}
