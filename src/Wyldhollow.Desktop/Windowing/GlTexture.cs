using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>One of <see cref="GlTextures"/>. Its name is deleted once Skia has let go of the image.</summary>
internal sealed class GlTexture(GlTextures textures, uint name, SKImage image) : IWritableTexture
{
    public SKImage Image => image;

    public void Write(SKPixmap pixels, SKPointI corner) => textures.Write(name, pixels, corner);

    public void Dispose() => image.Dispose();
}
