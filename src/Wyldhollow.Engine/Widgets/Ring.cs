using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A round-ended arc just inside its box, which fills clockwise from the top.</summary>
public sealed class Ring : Graphic
{
    public required float Thickness { get; init; }

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0)
            return;

        var pen = WidgetSystem.Current.Brushes.Stroke(Tinted(Color.White), Thickness);
        painter.Direct().DrawArc(Box.LocalRect.Expanded(-Thickness / 2).ToSkia(), 90, -360 * FillAmount, false, pen);
    }
}
