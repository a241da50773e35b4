/*
 * Splits a source into plain text and one style for each UTF-16 character of it, so an index into
 * Plain also works in StyleAt. The constructor walks the tags, adding the text before each one
 * under the styles still open, and only then applies the tag. From "a<color=red>b</color>c" come
 * "abc" and a red b between two plain letters.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Wyldhollow.Engine.Text;

/// <summary>A text with its color and size tags taken out. Anything that is not such a tag stays as written.</summary>
internal sealed partial class RichText
{
    private static readonly IReadOnlyDictionary<string, Color> NamedColors = new Dictionary<string, Color>
    {
        ["white"] = Color.Hex(0xffffff),
        ["black"] = Color.Hex(0x3d2b22),
        ["red"] = Color.Hex(0xee5c4a),
        ["green"] = Color.Hex(0x3b9433),
        ["blue"] = Color.Hex(0x2b78b8),
        ["yellow"] = Color.Hex(0xffc93c),
        ["orange"] = Color.Hex(0xd98a1c),
    };

    private readonly List<TextSpan> styles = [];
    /// <summary>
    /// Colors and sizes have a stack each, so their tags may cross without closing one another.
    /// </summary>
    private readonly Stack<Color> colors = new();
    private readonly Stack<TextSpan> sizes = new();

    public RichText(string source, bool readsTags)
    {
        var plain = new StringBuilder();
        var done = 0;
        for (var tag = readsTags ? Tag().Match(source) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            Append(plain, source.AsSpan(done, tag.Index - done));
            Apply(tag);
            done = tag.Index + tag.Length;
        }

        Append(plain, source.AsSpan(done));
        Plain = plain.ToString();
    }

    public string Plain { get; }

    public TextSpan StyleAt(int index) => styles[index];

    private void Append(StringBuilder plain, ReadOnlySpan<char> text)
    {
        // Only the innermost size counts: it replaces the outer one and is not multiplied by it.
        var size = sizes.TryPeek(out var top) ? top : TextSpan.Plain;
        var style = size with { Color = colors.TryPeek(out var color) ? color : null };
        plain.Append(text);
        styles.AddRange(Enumerable.Repeat(style, text.Length));
    }

    /// <summary>
    /// A closing tag with nothing open changes no style, yet is still taken out of the text.
    /// </summary>
    private void Apply(Match tag)
    {
        if (tag.Groups["color"] is { Success: true } color)
            colors.Push(ParseColor(color.Value));
        else if (tag.Groups["size"] is { Success: true } size)
            sizes.Push(ParseSize(size.Value));
        else if (tag.Value == "</color>")
            colors.TryPop(out _);
        else
            sizes.TryPop(out _);
    }

    /// <summary>
    /// The pattern admits only names that are keys of NamedColors, so a new name has to go in both.
    /// </summary>
    private static Color ParseColor(string text) => Color.TryParse(text, out var color) ? color : NamedColors[text];

    /// <summary>
    /// "150%" gives a share of 1.5 and "24" a size of 24. The pattern allows 1 to 999, so neither
    /// zero nor an overflow gets here.
    /// </summary>
    private static TextSpan ParseSize(string text) =>
        text.EndsWith('%')
            ? TextSpan.Plain with { Share = int.Parse(text.AsSpan(..^1)) / 100f }
            : TextSpan.Plain with { Size = int.Parse(text) };

    [GeneratedRegex("<color=(?<color>#[0-9a-fA-F]{6}([0-9a-fA-F]{2})?|white|black|red|green|blue|yellow|orange)>"
        + "|<size=(?<size>[1-9][0-9]{0,2}%?)>|</color>|</size>")]
    private static partial Regex Tag();
}
