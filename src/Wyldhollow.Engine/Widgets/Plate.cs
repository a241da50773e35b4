/*
 * Paints a slab whose width follows FillAmount. Paint tries the kept sprites of Plates first and
 * falls back to the vectors of PlateLayers when they decline. While a shine is passing it goes
 * straight to the vectors, because PaintShine has to draw between the face and the outline.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A rounded slab that fills its box, drawn from vectors and so sharp at any size.</summary>
public sealed class Plate(PlateStyle style) : Graphic
{
    private const float ShineWidth = 0.2f;

    private static readonly Color ShineColor = Color.White.WithAlpha(0.45f);

    public PlateStyle Style { get; set; } = style;

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0 || Style.Face.A + Style.Outline.A == 0)
            return;

        // A nearly empty bar is a dot, not a sliver with square ends.
        var rect = Box.LocalRect;
        // At 200 by 40 with radius 20, a fill of 0.05 would be 10 wide, but is drawn 40 wide.
        var shortest = Math.Min(rect.Width, Math.Min(rect.Height, 2 * Style.Radius));
        rect = rect with { Width = Math.Max(shortest, rect.Width * FillAmount) };
        if (Shine is > 0 and < 1)
            PlateLayers.Paint(painter, Style, rect, Tinted, (body, radius) => PaintShine(painter, body, radius));
        else if (!WidgetSystem.Current.Plates.TryDraw(painter, Style, rect, new Look(Color, Grey: IsGrey)))
            PlateLayers.Paint(painter, Style, rect, Tinted);
    }

    private void PaintShine(Painter painter, Rect body, float radius)
    {
        var shape = WidgetSystem.Current.Brushes.Scratch;
        var (width, slant) = (body.Width * ShineWidth, body.Height / 2);
        // The slanted band starts wholly left of the body at Shine 0 and ends wholly right of it
        // at 1.
        var left = float.Lerp(body.X - width - slant, body.Max.X, Shine);
        // The clip must be pushed before the same scratch shape is cleared for the band.
        painter.PushClip(shape.Clear().RoundRect(body, radius));
        shape.Clear().Polygon(
            new(left, body.Y),
            new(left + width, body.Y),
            new(left + width + slant, body.Max.Y),
            new(left + slant, body.Max.Y));
        painter.Fill(shape, Tinted(ShineColor));
        painter.PopClip();
    }
}
