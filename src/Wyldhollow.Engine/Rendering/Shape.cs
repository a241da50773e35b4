using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>
/// An outline made of lines and curves, to fill, stroke or clip with. Clear and refill it to reuse it.
/// </summary>
public sealed class Shape : IDisposable
{
    private readonly SKPathBuilder builder = new();
    private SKPath? path;

    internal SKPath Path => path ??= builder.Snapshot();

    public Shape MoveTo(Vector2 point)
    {
        builder.MoveTo(point.ToSkia());
        return Changed();
    }

    public Shape LineTo(Vector2 point)
    {
        builder.LineTo(point.ToSkia());
        return Changed();
    }

    public Shape Close()
    {
        builder.Close();
        return Changed();
    }

    public Shape Line(Vector2 from, Vector2 to) => MoveTo(from).LineTo(to);

    /// <summary>Overlapping figures merge when they all run anticlockwise, as rounded rectangles do.</summary>
    public Shape Polygon(params ReadOnlySpan<Vector2> corners)
    {
        MoveTo(corners[0]);
        foreach (var corner in corners[1..])
            LineTo(corner);
        return Close();
    }

    public Shape RoundRect(Rect rect, float radius)
    {
        builder.AddRoundRect(rect.ToSkia(), radius, radius, SKPathDirection.Clockwise);
        return Changed();
    }

    public Shape Clear()
    {
        builder.Reset();
        return Changed();
    }

    public void Dispose()
    {
        Changed();
        builder.Dispose();
    }

    private Shape Changed()
    {
        path?.Dispose();
        path = null;
        return this;
    }
}
