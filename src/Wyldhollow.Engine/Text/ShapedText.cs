/*
 * Cuts the plain text into runs of one font and one style, and has each run's font add its glyphs
 * to a common list. All measures stay in ems, so one result serves every label size. Each glyph's
 * cluster leads back to its character in Plain, which is how LineBreaker finds blanks and breaks.
 */
using System.Globalization;
using System.Text;

namespace Wyldhollow.Engine.Text;

/// <summary>A text as glyphs in one endless line, the same at every size.</summary>
internal sealed class ShapedText
{
    public ShapedText(RichText text, FontLibrary fonts)
    {
        Plain = text.Plain;
        var glyphs = new List<Glyph>(Plain.Length);
        var start = 0;
        var index = 0;
        FontFace? face = null;
        foreach (var character in Plain.EnumerateRunes())
        {
            // A combining mark or joiner stays in the font of the character before it where that
            // font has it, so that both are shaped together.
            var wanted = face is not null && ClingsToPrevious(character) && face.Covers(character.Value)
                ? face
                : fonts.FaceFor(character.Value);
            if (face is not null && (wanted != face || text.StyleAt(index) != text.StyleAt(start)))
            {
                face.Shape(Plain, start, index - start, text.StyleAt(start), glyphs);
                start = index;
            }

            face = wanted;
            index += character.Utf16SequenceLength;
        }

        // The last run has no change after it to set it off. Empty text leaves the face null and
        // gives no glyphs.
        face?.Shape(Plain, start, index - start, text.StyleAt(start), glyphs);
        Glyphs = [.. glyphs];
    }

    public string Plain { get; }

    /// <summary>
    /// FontLibrary hands the same instance to all who ask for the same text, so the array must not
    /// be written to.
    /// </summary>
    public Glyph[] Glyphs { get; }

    /// <summary>The first character that no font can draw.</summary>
    public char? MissingCharacter
    {
        get
        {
            // Glyph 0 is what a font gives for a character it lacks. Control characters such as
            // line breaks are passed over.
            var index = Array.FindIndex(Glyphs, glyph => glyph.Id == 0 && !char.IsControl(Plain[glyph.Cluster]));
            return index < 0 ? null : CharacterAt(index);
        }
    }

    public char CharacterAt(int glyph) => Plain[Glyphs[glyph].Cluster];

    /// <summary>
    /// The no-break space is not among these, so it is neither trimmed nor taken as a place to
    /// break.
    /// </summary>
    public bool IsBlank(int glyph) => CharacterAt(glyph) is ' ' or '\n' or '\r' or '\t' or '\u3000';

    private static bool ClingsToPrevious(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;
}
