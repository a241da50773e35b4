using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// Plates kept as narrow sprites, one for each look and height, whose middle column stretches to any width. Drawn
/// from the atlas, a plate is one stretched picture, where its vectors were five antialiased shapes drawn afresh in
/// every frame.
/// </summary>
internal sealed class PlateRasters
{
    // Wide enough for the corners and the ends of the gloss, with a column between them to stretch.
    private const float MiddleWidth = 2;

    // Past the last curve, so that the stretched column is the same from top to bottom.
    private const float EdgeMargin = 0.5f;

    // Heights closer than this share a sprite, stretched the difference.
    private const float HeightGrain = 0.25f;

    // Beyond this many, the longest unused goes: a growing plate makes one at every height it passes. Room for the
    // plates of the screen and of every popup together, which are all drawn before any popup is opened: a plate made
    // afresh is rasterised afresh, in the frame in which its popup first opens. A late game shows some 150.
    private const int MostKept = 256;

    private readonly Dictionary<(PlateStyle Style, int Height), Entry> kept = [];
    private long uses;

    /// <summary>
    /// Draws a plate over <paramref name="rect"/>, its shadow below that, unless it is too narrow or too flat to slice.
    /// </summary>
    public bool TryDraw(Painter painter, PlateStyle style, Rect rect, in Look look)
    {
        var height = Grained(rect.Height);
        var border = BorderOf(style, height * HeightGrain);
        if (height <= 0 || rect.Width < (2 * border) + MiddleWidth)
            return false;

        var sprite = SpriteFor(painter, style, height);
        var target = new Rect(rect.X, rect.Y - style.Shadow, rect.Width, rect.Height + style.Shadow);
        painter.DrawSliced(sprite, target, new Vector2(border, 0), 1, look);
        return true;
    }

    // From either side to where the corners and the rounded ends of the gloss have given way to straight edges.
    private static float BorderOf(PlateStyle style, float height)
    {
        var (radius, bodyRadius) = PlateLayers.RadiiOf(style, height, height);
        var gloss = (style.OutlineWidth / 2) + PlateLayers.GlossSideOf(style, bodyRadius)
            + (PlateLayers.GlossHeightOf(height - style.OutlineWidth - style.LipHeight) / 2);
        return Math.Max(radius, gloss) + EdgeMargin;
    }

    private static int Grained(float height) => (int)MathF.Round(height / HeightGrain);

    private Sprite SpriteFor(Painter painter, PlateStyle style, int height)
    {
        var key = (Style: style, Height: height);
        if (!kept.TryGetValue(key, out var entry))
        {
            if (kept.Count >= MostKept)
                ForgetLongestUnused(painter);
            entry = new Entry(Sketch(style, key.Height * HeightGrain));
            kept[key] = entry;
        }

        entry.LastUse = ++uses;
        return entry.Sprite;
    }

    private static Sprite Sketch(PlateStyle style, float height)
    {
        var width = (2 * BorderOf(style, height)) + MiddleWidth;
        var bounds = new Rect(0, -style.Shadow, width, height + style.Shadow);
        return Sprite.Sketched(
            $"plate {width}x{height}",
            bounds,
            sketch => PlateLayers.Paint(sketch, style, new Rect(0, 0, width, height), static color => color));
    }

    private void ForgetLongestUnused(Painter painter)
    {
        var oldest = kept.MinBy(pair => pair.Value.LastUse);
        kept.Remove(oldest.Key);
        painter.Forget(oldest.Value.Sprite);
    }

    private sealed class Entry(Sprite sprite)
    {
        public Sprite Sprite { get; } = sprite;

        public long LastUse { get; set; }
    }
}
