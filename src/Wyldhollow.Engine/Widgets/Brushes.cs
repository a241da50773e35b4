using SkiaSharp;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>The drawing tools that all of a run's widgets share.</summary>
internal sealed class Brushes : IDisposable
{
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

    public void Dispose()
    {
        layer.Dispose();
        stroke.Dispose();
        Fill.Dispose();
        Scratch.Dispose();
    }
}
