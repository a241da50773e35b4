/*
 * Walks the glyphs from left to right, each line starting where the one before it ended. FindEnd
 * picks the end, then Measure records the range without its trailing blanks, so those glyphs fall
 * between two lines' ranges. Empty text gives no lines and counts as having kept its words whole.
 */
namespace Wyldhollow.Engine.Text;

/// <summary>Cuts shaped text into lines: at spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】〉》ー…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?,.:;)%”";
    private const string NeverLast = "（「『【〈《(“";
    /// <summary>
    /// In ems: keeps rounding from breaking a line that fills its room exactly.
    /// </summary>
    private const float Slack = 0.01f;

    /// <summary>Widths are in ems. False when a word was wider than a line and had to be split.</summary>
    public static bool Break(ShapedText text, float labelSize, float width, List<TextLine> lines)
    {
        lines.Clear();
        var keptWordsWhole = true;
        for (var start = 0; start < text.Glyphs.Length;)
        {
            var end = FindEnd(text, start, labelSize, width + Slack, ref keptWordsWhole);
            lines.Add(Measure(text, start, end, labelSize));
            start = end;
        }

        return keptWordsWhole;
    }

    /// <summary>
    /// Adds up advances until a glyph passes the width, then goes back to the last allowed break.
    /// With glyphs of 0.5 em and a width of 1.3, "ab cd" passes it at c (2.0), so the line ends
    /// before c and Measure trims it to "ab".
    /// </summary>
    private static int FindEnd(ShapedText text, int start, float labelSize, float width, ref bool keptWordsWhole)
    {
        var glyphs = text.Glyphs;
        var lastBreak = start;
        var lastCluster = start;
        var used = 0f;
        for (var i = start; i < glyphs.Length; i++)
        {
            // The line break belongs to the line it ends, so one at the very end of the text adds
            // no empty line.
            if (text.CharacterAt(i) == '\n')
                return i + 1;
            if (i > start && glyphs[i].Cluster != glyphs[i - 1].Cluster)
            {
                lastCluster = i;
                lastBreak = CanBreakBefore(text, i) ? i : lastBreak;
            }

            used += glyphs[i].Advance * glyphs[i].Style.ScaleAt(labelSize);
            // Blanks may hang over the edge, and the first cluster is taken however wide it is, so
            // that each line moves on.
            if (used <= width || text.IsBlank(i) || lastCluster == start)
                continue;

            keptWordsWhole &= lastBreak > start;
            return lastBreak > start ? lastBreak : lastCluster;
        }

        return glyphs.Length;
    }

    private static bool CanBreakBefore(ShapedText text, int glyph)
    {
        var before = text.CharacterAt(glyph - 1);
        var after = text.CharacterAt(glyph);
        // Spaces stay on the line above, and these bans win over the breaks allowed below.
        if (text.IsBlank(glyph) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        return text.IsBlank(glyph - 1) || (before == '-' && char.IsLetter(after))
            || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);
    }

    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u3000' and <= '\u30ff') or (>= '\u3400' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');

    private static TextLine Measure(ShapedText text, int start, int end, float labelSize)
    {
        while (end > start && text.IsBlank(end - 1))
            end--;

        var width = 0f;
        // An empty line gets scale 1, or it would have no height.
        var scale = end > start ? 0f : 1f;
        foreach (var glyph in text.Glyphs.AsSpan(start..end))
        {
            width += glyph.Advance * glyph.Style.ScaleAt(labelSize);
            scale = Math.Max(scale, glyph.Style.ScaleAt(labelSize));
        }

        return new TextLine(start, end, width, scale);
    }
}
