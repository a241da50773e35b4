using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>A rounded slab that fills its box, drawn as vectors and so sharp at any size.</summary>
public sealed class Plate(PlateStyle style) : Graphic
{
    private const float GlossHeight = 9;
    private const float GlossShare = 0.2f;
    private const float ShineWidth = 0.2f;

    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.22f);
    private static readonly Color ShineColor = Color.White.WithAlpha(0.45f);

    public PlateStyle Style { get; set; } = style;

    protected internal override void Paint(Painter painter)
    {
        if (FillAmount == 0 || Style.Face.A + Style.Outline.A == 0)
            return;

        // A nearly empty bar is a dot, not a sliver with square ends.
        var rect = Box.LocalRect;
        var shortest = Math.Min(rect.Width, Math.Min(rect.Height, 2 * Style.Radius));
        rect = rect with { Width = Math.Max(shortest, rect.Width * FillAmount) };
        var radius = Math.Min(Style.Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Style.Shadow > 0)
            painter.FillRoundRect(rect with { Y = rect.Y - Style.Shadow }, radius, Tinted(ShadowColor));

        var inset = Style.OutlineWidth / 2;
        PaintBody(painter, rect.Expanded(-inset), Math.Max(0, radius - inset));
    }

    private void PaintBody(Painter painter, Rect body, float radius)
    {
        if (Style.LipHeight > 0)
            painter.FillRoundRect(body, radius, Tinted(Style.Lip));

        var face = body with { Y = body.Y + Style.LipHeight, Height = body.Height - Style.LipHeight };
        painter.FillRoundRect(face, radius, Tinted(Style.Face));
        if (Style.Gloss.A > 0)
            PaintGloss(painter, face, radius);
        if (Shine is > 0 and < 1)
            PaintShine(painter, body, radius);
        if (Style.OutlineWidth > 0)
            painter.StrokeRoundRect(body, radius, Tinted(Style.Outline), Style.OutlineWidth);
    }

    private void PaintGloss(Painter painter, Rect face, float radius)
    {
        var height = Math.Min(GlossHeight, face.Height * GlossShare);
        var side = Style.OutlineWidth / 2 + radius * 0.6f;
        var top = face.Max.Y - Style.OutlineWidth / 2 - height * 0.7f;
        if (face.Width > 2 * side + height)
            painter.FillRoundRect(
                new Rect(face.X + side, top - height, face.Width - 2 * side, height), height / 2, Tinted(Style.Gloss));
    }

    private void PaintShine(Painter painter, Rect body, float radius)
    {
        var shape = WidgetSystem.Current.Brushes.Scratch;
        var (width, slant) = (body.Width * ShineWidth, body.Height / 2);
        var left = float.Lerp(body.X - width - slant, body.Max.X, Shine);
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
