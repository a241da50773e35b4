using SkiaSharp;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Rendering;

/// <summary>The current run's frame, drawn on the CPU without a window.</summary>
public sealed class Screenshot : IDisposable
{
    private readonly SKBitmap bitmap = new(AtlasPage.InfoFor((int)Display.Size.X, (int)Display.Size.Y));

    private Screenshot()
    {
    }

    /// <summary>The colour at a screen position, y up.</summary>
    public Color this[Vector2 point]
    {
        get
        {
            var pixel = (SKColorF)bitmap.GetPixel((int)point.X, bitmap.Height - 1 - (int)point.Y);
            return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
        }
    }

    public static Screenshot Take()
    {
        var screenshot = new Screenshot();
        screenshot.Retake();
        return screenshot;
    }

    public static void Save(string path)
    {
        using var screenshot = Take();
        screenshot.SavePng(path);
    }

    /// <summary>Draws the present frame over the last one.</summary>
    public void Retake()
    {
        using var canvas = new SKCanvas(bitmap);
        Run.State<Renderer>().Draw(canvas);
    }

    public void SavePng(string path)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        SafeFile.Write(path, png.ToArray());
    }

    public void Dispose() => bitmap.Dispose();
}
