/*
 * Opens a font with Skia for drawing and builds a HarfBuzz shaper from the same data, so the glyph
 * numbers that Shape finds fit Typeface. Shape appends to the caller's list, with advances and
 * offsets in ems, which leaves the font size to whoever uses the glyphs.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using ShapingBuffer = HarfBuzzSharp.Buffer;

namespace Wyldhollow.Engine.Text;

/// <summary>One font file, ready for shaping and drawing. It never changes, so all runs share it.</summary>
internal sealed class FontFace
{
    private readonly Font shaper;
    private readonly float emsPerUnit;

    public FontFace(string path)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font.");

        using var blob = Typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        // With this scale HarfBuzz answers in the font's own units. In a font of 1000 units per
        // em, an advance of 500 becomes 0.5.
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        shaper.SetFunctionsOpenType();
        emsPerUnit = 1f / face.UnitsPerEm;
    }

    public string Name { get; }

    public SKTypeface Typeface { get; }

    public bool Covers(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Adds the glyphs of one stretch of the text; the rest of it is only context.</summary>
    public void Shape(string text, int start, int length, TextSpan style, List<Glyph> glyphs)
    {
        using var buffer = new ShapingBuffer();
        // The whole text goes in, so clusters count from its start and not from the stretch's.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Overrides the direction guessed from the script.
        buffer.Direction = Direction.LeftToRight;
        shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) * emsPerUnit;
            var advance = places[i].XAdvance * emsPerUnit;
            // After shaping, Codepoint holds a glyph number and no longer a character.
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, style));
        }
    }
}
