using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// Draws smooth-edged vector shapes under a transform; the base of the painter and of sketched sprites.
/// </summary>
public class Sketch : IDisposable
{
    private readonly SKPaint pen = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private protected Sketch(SKCanvas canvas) => Canvas = canvas;

    /// <summary>From the units of the next call to those of the target: screen pixels, y up, for the painter.</summary>
    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    private protected SKCanvas Canvas { get; set; }

    /// <summary>
    /// What follows <see cref="Transform"/>: the turn to the device's y-down pixels, and any perspective.
    /// </summary>
    private protected SKMatrix ToDevice { get; set; } = SKMatrix.Identity;

    public void FillRect(Rect rect, Color color) => Direct().DrawRect(rect.ToSkia(), Pen(color));

    public void FillRoundRect(Rect rect, float radius, Color color) =>
        Direct().DrawRoundRect(rect.ToSkia(), radius, radius, Pen(color));

    public void StrokeRoundRect(Rect rect, float radius, Color color, float width) =>
        Direct().DrawRoundRect(rect.ToSkia(), radius, radius, Pen(color, width));

    public void FillEllipse(Vector2 center, Vector2 radii, Color color) =>
        Direct().DrawOval(center.X, center.Y, radii.X, radii.Y, Pen(color));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        Direct().DrawLine(from.ToSkia(), to.ToSkia(), Pen(color, width));

    public void Fill(Shape shape, Color color) => Direct().DrawPath(shape.Path, Pen(color));

    public void Stroke(Shape shape, Color color, float width) => Direct().DrawPath(shape.Path, Pen(color, width));

    /// <summary>Draws a sprite's vectors afresh. Slow: for sketches, which are rasterised once.</summary>
    public void Trace(Sprite sprite, in Matrix3x2 placement) => sprite.Trace(Under(placement * Transform));

    public void PushClip(Rect rect)
    {
        Canvas.Save();
        Direct().ClipRect(rect.ToSkia());
    }

    public void PushClip(Shape shape)
    {
        Canvas.Save();
        Direct().ClipPath(shape.Path, antialias: true);
    }

    public void PopClip() => Canvas.Restore();

    public virtual void Dispose()
    {
        pen.Dispose();
        GC.SuppressFinalize(this);
    }

    internal static SKPicture Record(Rect bounds, Action<Sketch> draw)
    {
        using var recorder = new SKPictureRecorder();
        DrawOn(recorder.BeginRecording(SKRect.Inflate(bounds.ToSkia(), 1, 1)), draw);
        return recorder.EndRecording();
    }

    /// <summary>Sketches in the canvas's present units.</summary>
    internal static void DrawOn(SKCanvas canvas, Action<Sketch> draw)
    {
        using var sketch = new Sketch(canvas) { ToDevice = canvas.TotalMatrix };
        draw(sketch);
    }

    /// <summary>The library's own canvas with <see cref="Transform"/> applied, good until the next call.</summary>
    internal SKCanvas Direct() => Under(Transform);

    private protected SKCanvas Under(in Matrix3x2 transform)
    {
        var matrix = ToDevice.PreConcat(transform.ToSkia());
        Canvas.SetMatrix(in matrix);
        return Canvas;
    }

    private SKPaint Pen(Color color, float strokeWidth = 0)
    {
        pen.Color = color.ToSkia();
        pen.IsStroke = strokeWidth > 0;
        pen.StrokeWidth = strokeWidth;
        return pen;
    }
}
