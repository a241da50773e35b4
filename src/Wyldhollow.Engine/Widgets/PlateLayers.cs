using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>The vectors of a plate, back to front: shadow, lip, face, gloss and outline.</summary>
internal static class PlateLayers
{
    private const float GlossHeight = 9;
    private const float GlossShare = 0.2f;
    private const float GlossSideShare = 0.6f;
    private const float GlossRise = 0.7f;

    private static readonly Color ShadowColor = Color.Black.WithAlpha(0.22f);

    public static float GlossHeightOf(float faceHeight) => Math.Min(GlossHeight, faceHeight * GlossShare);

    /// <summary>How far in from the face's sides the gloss begins.</summary>
    public static float GlossSideOf(PlateStyle style, float bodyRadius) =>
        (style.OutlineWidth / 2) + (bodyRadius * GlossSideShare);

    /// <summary>The corners' radius of the whole plate, and of its body inside the outline.</summary>
    public static (float Plate, float Body) RadiiOf(PlateStyle style, float width, float height)
    {
        var radius = Math.Min(style.Radius, Math.Min(width, height) / 2);
        return (radius, Math.Max(0, radius - (style.OutlineWidth / 2)));
    }

    /// <summary>Inside the outline: what the lip, face and shine fill.</summary>
    public static Rect BodyOf(PlateStyle style, Rect rect) => rect.Expanded(-style.OutlineWidth / 2);

    /// <summary>
    /// Paints the plate that fills <paramref name="rect"/>, its shadow below, each colour through the tint.
    /// <paramref name="overFace"/> may add to the body, given with its corners' radius, before the outline.
    /// </summary>
    public static void Paint(
        Sketch sketch, PlateStyle style, Rect rect, Func<Color, Color> tint, Action<Rect, float>? overFace = null)
    {
        var (radius, bodyRadius) = RadiiOf(style, rect.Width, rect.Height);
        if (style.Shadow > 0)
            sketch.FillRoundRect(rect with { Y = rect.Y - style.Shadow }, radius, tint(ShadowColor));

        var body = BodyOf(style, rect);
        if (style.LipHeight > 0)
            sketch.FillRoundRect(body, bodyRadius, tint(style.Lip));

        var face = body with { Y = body.Y + style.LipHeight, Height = body.Height - style.LipHeight };
        sketch.FillRoundRect(face, bodyRadius, tint(style.Face));
        if (style.Gloss.A > 0)
            PaintGloss(sketch, style, face, bodyRadius, tint);
        overFace?.Invoke(body, bodyRadius);
        if (style.OutlineWidth > 0)
            sketch.StrokeRoundRect(body, bodyRadius, tint(style.Outline), style.OutlineWidth);
    }

    private static void PaintGloss(Sketch sketch, PlateStyle style, Rect face, float radius, Func<Color, Color> tint)
    {
        var height = GlossHeightOf(face.Height);
        var side = GlossSideOf(style, radius);
        var top = face.Max.Y - (style.OutlineWidth / 2) - (height * GlossRise);
        if (face.Width > (2 * side) + height)
            sketch.FillRoundRect(
                new Rect(face.X + side, top - height, face.Width - (2 * side), height), height / 2, tint(style.Gloss));
    }
}
