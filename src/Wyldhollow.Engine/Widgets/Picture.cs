using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A sprite in a box: as large as fits, stretched, or stretched only in the middle.</summary>
public sealed class Picture : Graphic
{
    private const int WedgeSteps = 8;

    public Sprite? Sprite { get; set; }

    public bool KeepsAspect { get; set; } = true;

    /// <summary>The width and height of the corners that do not stretch, in the drawing's own units.</summary>
    public Vector2 Border { get; set; }

    public FillKind FillKind { get; set; }

    /// <summary>How far the colours are washed to white, 0 to 1.</summary>
    public float Flash { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null || FillAmount == 0)
            return;

        var rect = Box.LocalRect;
        var look = new Look(Color, Flash, IsGrey, Shine);
        if (FillAmount < 1)
            ClipToFill(painter, rect);

        if (Border != Vector2.Zero)
            painter.DrawSliced(Sprite, rect, Border / Sprite.SvgUnitsPerUnit, Sprite.SvgUnitsPerUnit, look);
        else
            painter.Draw(Sprite, KeepsAspect ? Fitted(Sprite.Bounds.Size, rect) : rect, look);

        if (FillAmount < 1)
            painter.PopClip();
    }

    private static Rect Fitted(Vector2 size, Rect room) =>
        Rect.Around(room.Center, size * Math.Min(room.Width / size.X, room.Height / size.Y));

    private void ClipToFill(Painter painter, Rect rect)
    {
        if (FillKind == FillKind.Horizontal)
        {
            painter.PushClip(rect with { Width = rect.Width * FillAmount });
            return;
        }

        var wedge = WidgetSystem.Current.Brushes.Scratch.Clear().MoveTo(rect.Center);
        for (var step = 0; step <= WedgeSteps; step++)
            wedge.LineTo(
                rect.Center + Vector2.FromAngle(90 - 360 * FillAmount * step / WedgeSteps) * rect.Size.Length());
        painter.PushClip(wedge.Close());
    }
}
