/*
 * Turns the lines of a TextBlock into Skia text blobs, one for each stretch of a single font and
 * style. Build comes after the block's Fit and needs the same text and label size, because the
 * lines are only glyph ranges and scales. Positions are baked into the blobs, so the draw methods
 * just replay them at the canvas origin. The blobs hold native memory, which Clear releases.
 */
using SkiaSharp;

namespace Wyldhollow.Engine.Text;

/// <summary>
/// The glyph runs of a set text, kept until the text or its room changes. Its origin is its top left.
/// </summary>
internal sealed class TextImage
{
    // Puts the middle of a capital letter in the middle of its line.
    private const float Baseline = 0.955f;

    private readonly List<(SKTextBlob Glyphs, Color? Color)> runs = [];

    /// <summary>Each line is placed in <paramref name="width"/> by its alignment: 0 is left, 1 right.</summary>
    public void Build(ShapedText text, TextBlock block, float labelSize, float width, float alignment)
    {
        Clear();
        var top = 0f;
        foreach (var line in block.Lines)
        {
            var height = line.Scale * block.FontSize;
            var pen = new Vector2((width - line.Width * block.FontSize) * alignment, top + height * Baseline);
            var rest = text.Glyphs.AsSpan(line.Start..line.End);
            while (!rest.IsEmpty)
            {
                var run = rest[..RunLength(rest)];
                AddRun(run, run[0].Style.ScaleAt(labelSize) * block.FontSize, ref pen);
                rest = rest[run.Length..];
            }

            top += height * TextBlock.LineHeight;
        }
    }

    public void Clear()
    {
        foreach (var run in runs)
            run.Glyphs.Dispose();
        runs.Clear();
    }

    public void DrawOutline(SKCanvas canvas, SKPaint stroke)
    {
        foreach (var run in runs)
            canvas.DrawText(run.Glyphs, 0, 0, stroke);
    }

    /// <summary>
    /// A tagged color replaces the label's but is still multiplied by its alpha, so that the whole
    /// text fades together: 1 under a label at 0.5 gives 0.5. The paint keeps the last run's color
    /// afterwards.
    /// </summary>
    public void DrawLetters(SKCanvas canvas, SKPaint fill, Color color)
    {
        foreach (var run in runs)
        {
            var own = run.Color ?? color;
            fill.ColorF = new SKColorF(own.R, own.G, own.B, run.Color is null ? color.A : own.A * color.A);
            canvas.DrawText(run.Glyphs, 0, 0, fill);
        }
    }

    /// <summary>
    /// Needs at least one glyph and returns at least 1, which lets the loop in Build come to an
    /// end.
    /// </summary>
    private static int RunLength(ReadOnlySpan<Glyph> glyphs)
    {
        var first = (glyphs[0].Face, glyphs[0].Style);
        var length = 1;
        while (length < glyphs.Length && (glyphs[length].Face, glyphs[length].Style) == first)
            length++;
        return length;
    }

    /// <summary>
    /// The pen goes on from run to run, so a change of font or color leaves no gap in the line.
    /// </summary>
    private void AddRun(ReadOnlySpan<Glyph> glyphs, float size, ref Vector2 pen)
    {
        using var font = new SKFont(glyphs[0].Face.Typeface, size)
        {
            Subpixel = true,
            BaselineSnap = false,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            // Offsets point up while the canvas runs down, hence the minus.
            run.Positions[i] = new SKPoint(pen.X + glyphs[i].Offset.X * size, pen.Y - glyphs[i].Offset.Y * size);
            pen.X += glyphs[i].Advance * size;
        }

        if (builder.Build() is { } blob)
            runs.Add((blob, glyphs[0].Style.Color));
    }
}
