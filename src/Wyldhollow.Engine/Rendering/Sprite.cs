using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Wyldhollow.Engine.Rendering;

/// <summary>An immutable vector drawing around its pivot, shared by every run of the process.</summary>
public sealed class Sprite
{
    public const float SvgUnitsPerUnit = 100;

    private static readonly Lock SvgParser = new();

    // Parsed when first drawn, so that a run without a window never pays for it.
    private readonly Lazy<SKPicture> picture;
    private readonly SKMatrix pictureToLocal;

    private Sprite(string name, Rect bounds, Func<SKPicture> makePicture, SKMatrix pictureToLocal)
    {
        Name = name;
        Bounds = bounds;
        picture = new Lazy<SKPicture>(makePicture);
        this.pictureToLocal = pictureToLocal;
    }

    public string Name { get; }

    /// <summary>In world units, y up, with the pivot at (0, 0).</summary>
    public Rect Bounds { get; }

    internal bool IsPiece => PieceSketch is not null;

    /// <summary>
    /// The share of the size at which it is seen that it is rasterised at. Soft art, a glow or rays, looks the same
    /// magnified and costs a quarter of the time and memory at one half; its file says so with
    /// <c>data-resolution</c>.
    /// </summary>
    internal float Resolution { get; private init; } = 1;

    // Run afresh for each raster: pieces come and go by the hundred, and their recordings would pile up.
    private Action<Sketch>? PieceSketch { get; init; }

    /// <summary>The view box gives the bounds, and its (0, 0) is the pivot.</summary>
    public static Sprite FromSvg(string name, string svg) => FromSvg(name, XElement.Parse(svg));

    /// <summary>A sprite drawn by code, in world units.</summary>
    public static Sprite Sketched(string name, Rect bounds, Action<Sketch> draw) =>
        new(name, bounds, () => Sketch.Record(bounds, draw), SKMatrix.Identity);

    /// <summary>
    /// A sketched part of a larger picture. It is drawn exactly to its bounds with a hard edge, so that pieces meet
    /// without a seam, and its sketch may run on any thread.
    /// </summary>
    public static Sprite Piece(string name, Rect bounds, Action<Sketch> draw) =>
        new(name, bounds, () => Sketch.Record(bounds, draw), SKMatrix.Identity) { PieceSketch = draw };

    public override string ToString() => Name;

    /// <summary>For hosts: the sprite fitted into a square, as an icon.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(AtlasPage.InfoFor(side, side));
        var (scale, center) = (side / MathF.Max(Bounds.Width, Bounds.Height), Bounds.Center);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.SetMatrix(SKMatrix.CreateScaleTranslation(
            scale, -scale, (side / 2f) - (center.X * scale), (side / 2f) + (center.Y * scale)));
        Trace(canvas);
        return bitmap;
    }

    internal static Sprite FromSvg(string name, XElement svg)
    {
        var box = ViewBoxOf(name, svg);
        svg.SetAttributeValue("width", box.Width);
        svg.SetAttributeValue("height", box.Height);
        const float unit = 1 / SvgUnitsPerUnit;
        var bounds = new Rect(box.Left * unit, -box.Bottom * unit, box.Width * unit, box.Height * unit);
        var toLocal = SKMatrix.CreateScaleTranslation(unit, -unit, box.Left * unit, -box.Top * unit);
        var text = svg.ToString(SaveOptions.DisableFormatting);
        return new Sprite(name, bounds, () => Parse(name, text), toLocal) { Resolution = ResolutionOf(name, svg) };
    }

    internal Sprite WithBounds(Rect bounds) =>
        new(Name, bounds, () => picture.Value, pictureToLocal) { Resolution = Resolution };

    internal void Prepare() => _ = picture.Value;

    /// <summary>Draws the vectors on a canvas that is set up in this sprite's own units.</summary>
    internal void Trace(SKCanvas canvas)
    {
        if (PieceSketch is null)
            canvas.DrawPicture(picture.Value, in pictureToLocal);
        else
            Sketch.DrawOn(canvas, PieceSketch);
    }

    private static SKPicture Parse(string name, string svg)
    {
        lock (SvgParser)
            return new SKSvg().FromSvg(svg) ?? throw new InvalidDataException($"The drawing {name} is empty.");
    }

    private static float ResolutionOf(string name, XElement svg) =>
        (string?)svg.Attribute("data-resolution") is not { } text ? 1
        : float.TryParse(text, CultureInfo.InvariantCulture, out var share) && share is > 0 and <= 1 ? share
        : throw new InvalidDataException($"The drawing {name} gives a resolution that is not above 0 and at most 1.");

    private static SKRect ViewBoxOf(string name, XElement svg)
    {
        var numbers = ((string?)svg.Attribute("viewBox") ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return numbers is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException($"The drawing {name} has no viewBox.");
    }
}
