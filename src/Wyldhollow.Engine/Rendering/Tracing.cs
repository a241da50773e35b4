using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>A sprite's pixels at one size step, not yet on the device. Any thread may make one.</summary>
internal sealed record Tracing(Sprite Sprite, int Step, Rect Bounds, SKImage Pixels)
{
    private const int LargestSide = 3000;
    private const int Padding = 1;
    private const float StepsPerDoubling = 3;

    // A raster may be magnified by this fraction of a step before a finer one is made.
    private const float StepSlack = 0.15f;

    public static int StepOf(Sprite sprite, float scale)
    {
        var finest = LargestSide / MathF.Max(sprite.Bounds.Width, sprite.Bounds.Height);
        var rasterised = MathF.Min(scale * sprite.Resolution, finest);
        return (int)MathF.Ceiling((MathF.Log2(rasterised) * StepsPerDoubling) - StepSlack);
    }

    public static float ScaleOf(int step) => MathF.Pow(2, step / StepsPerDoubling);

    // Always on the CPU: its edges are smoother, and the same on every machine.
    public static Tracing Of(Sprite sprite, int step)
    {
        var scale = ScaleOf(step);
        var width = (int)MathF.Ceiling(sprite.Bounds.Width * scale) + (2 * Padding);
        var height = (int)MathF.Ceiling(sprite.Bounds.Height * scale) + (2 * Padding);
        var (left, top) = (sprite.Bounds.Min.X - (Padding / scale), sprite.Bounds.Max.Y + (Padding / scale));
        using var scratch = SKSurface.Create(AtlasPage.InfoFor(width, height));
        scratch.Canvas.Clear();
        scratch.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, -scale, -left * scale, top * scale));
        sprite.Trace(scratch.Canvas);
        var bounds = new Rect(left, top - (height / scale), width / scale, height / scale);
        return new Tracing(sprite, step, bounds, scratch.Snapshot());
    }
}
