using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Cuts one drawing into a sprite for each group that has an id, so that they can move apart.</summary>
public static class SvgParts
{
    private const int MeasureMargin = 2;

    private static readonly ConcurrentDictionary<string, Lazy<IReadOnlyDictionary<string, Sprite>>> Loaded = new();

    /// <summary>The parts of the file at this path under Art, by group id.</summary>
    public static IReadOnlyDictionary<string, Sprite> Load(string path) =>
        Loaded.GetOrAdd(path, key => new(() => Cut(XElement.Load(Sprites.PathOf(key))))).Value;

    /// <summary>
    /// A group's own shapes, without its named subgroups, where the file puts them; null if it has none.
    /// </summary>
    public static Sprite? Cut(XElement svg, XElement group)
    {
        var part = new XElement(group.Name, group.Attributes(), group.Elements());
        part.Descendants().Where(IsNamedGroup).Remove();
        if (!part.HasElements)
            return null;

        foreach (var ancestor in group.Ancestors().TakeWhile(ancestor => ancestor != svg))
            part = new XElement(ancestor.Name, ancestor.Attributes(), part);
        var file = new XElement(svg.Name, svg.Attributes(), svg.Elements(svg.Name.Namespace + "defs"), part);
        return Trim(Sprite.FromSvg((string?)group.Attribute("id") ?? "part", file));
    }

    private static Dictionary<string, Sprite> Cut(XElement svg)
    {
        var parts = new Dictionary<string, Sprite>();
        foreach (var group in svg.Descendants().Where(IsNamedGroup))
        {
            if (Cut(svg, group) is { } part)
                parts[part.Name] = part;
        }

        return parts;
    }

    private static bool IsNamedGroup(XElement element) =>
        element.Name.LocalName == "g" && element.Attribute("id") is not null;

    // A part that kept the whole file's bounds would cost as much to draw as the whole figure.
    private static Sprite? Trim(Sprite sprite)
    {
        const float scale = Sprite.SvgUnitsPerUnit;
        var bounds = sprite.Bounds;
        using var bitmap = new SKBitmap(
            (int)MathF.Ceiling(bounds.Width * scale),
            (int)MathF.Ceiling(bounds.Height * scale),
            SKColorType.Alpha8,
            SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, -bounds.Min.X * scale, -bounds.Min.Y * scale));
        sprite.Trace(canvas);

        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = bitmap.GetPixelSpan().Slice(y * bitmap.RowBytes, bitmap.Width);
            if (row.IndexOfAnyExcept((byte)0) is var first and >= 0)
            {
                min = Vector2.Min(min, new Vector2(first - MeasureMargin, y - MeasureMargin));
                max = Vector2.Max(
                    max, new Vector2(row.LastIndexOfAnyExcept((byte)0) + MeasureMargin, y + MeasureMargin));
            }
        }

        return min.X > max.X
            ? null
            : sprite.WithBounds(Rect.Between(bounds.Min + min / scale, bounds.Min + max / scale));
    }
}
