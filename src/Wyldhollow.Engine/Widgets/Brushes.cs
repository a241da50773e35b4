using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>The drawing tools that all of a run's widgets share.</summary>
internal sealed class Brushes : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint layer = new();
    private readonly SKPaint stroke = new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public SKPaint Fill { get; } = new() { IsAntialias = true };

    public Shape Scratch { get; } = new();

    public SKPaint Stroke(Color color, float width)
    {
        stroke.Color = color.ToSkia();
        stroke.StrokeWidth = width;
        return stroke;
    }

    /// <summary>What is drawn until the next <see cref="Sketch.PopClip"/> fades as one picture.</summary>
    public void PushFade(Painter painter, Rect extent, float alpha)
    {
        layer.Color = Color.White.WithAlpha(alpha).ToSkia();
        painter.Direct().SaveLayer(extent.ToSkia(), layer);
    }

    /// <summary>
    /// What is drawn until the next <see cref="Sketch.PopClip"/> fades as one picture, which is then scaled by
    /// <paramref name="scale"/> about the origin of the present space.
    /// </summary>
    public void PushScaledFade(Painter painter, Rect extent, float alpha, Vector2 scale)
    {
        layer.Color = Color.White.WithAlpha(alpha).ToSkia();
        using var scaling = SKImageFilter.CreateMatrix(Matrix3x2.CreateScale(scale).ToSkia(), Smooth);
        layer.ImageFilter = scaling;
        painter.Direct().SaveLayer(extent.ToSkia(), layer);

        // The layer keeps its own reference to the filter.
        layer.ImageFilter = null;
    }

    public void Dispose()
    {
        layer.Dispose();
        stroke.Dispose();
        Fill.Dispose();
        Scratch.Dispose();
    }
}
