using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A rectangle of pixels: a decoded picture, or what a video is played into.</summary>
public sealed class PixelSheet(int width, int height) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKImage? image;

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Decodes a PNG, JPEG or WebP file; null when it is none.</summary>
    public static PixelSheet? Load(string path)
    {
        using var file = ImageFile.Open(path);
        if (file is null || !file.TryDecode(0))
            return null;
        var sheet = new PixelSheet(file.Pixels.Width, file.Pixels.Height);
        sheet.Fill(file.Pixels);
        return sheet;
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    /// <summary>Replaces the content with a copy of the pixels, stretched to this sheet's size.</summary>
    internal void Fill(SKBitmap pixels)
    {
        var size = new SKSizeI(width, height);
        using var stretched = pixels.Info.Size == size ? null : pixels.Resize(size, Smooth);
        image?.Dispose();
        image = SKImage.FromPixelCopy((stretched ?? pixels).Info, (stretched ?? pixels).GetPixels());
    }

    internal void Draw(Painter painter, Rect target, float alpha)
    {
        if (image is null)
            return;

        // Rows are stored top first, and the painter's y points up.
        var upright = painter.Transform;
        painter.Transform = Matrix3x2.CreateScale(1, -1, target.Center) * upright;
        using var faded = alpha < 1 ? new SKPaint { Color = Color.White.WithAlpha(alpha).ToSkia() } : null;
        painter.Direct().DrawImage(image, target.ToSkia(), Smooth, faded);
        painter.Transform = upright;
    }
}
