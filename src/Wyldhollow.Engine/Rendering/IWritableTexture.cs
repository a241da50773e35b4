using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A texture on the drawing device that pixels are copied into.</summary>
public interface IWritableTexture : IDisposable
{
    /// <summary>Draws what the texture holds, with what is written into it later too.</summary>
    SKImage Image { get; }

    /// <summary>Copies premultiplied pixels in, their top left corner at <paramref name="corner"/>.</summary>
    void Write(SKPixmap pixels, SKPointI corner);
}
