using System.Collections.Concurrent;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Localization;

namespace Wyldhollow.Engine.Text;

/// <summary>The fonts of the content folder, and the texts lately shaped with them.</summary>
internal sealed class FontLibrary
{
    private const string Folder = "Fonts";
    private const string MainFont = "Nunito";
    private const int MostCachedTexts = 2048;

    private static readonly ConcurrentDictionary<string, Lazy<FontFace>> Files = new();

    private readonly Dictionary<(string Text, bool ReadsTags), ShapedText> shaped = [];
    private Lazy<FontFace>[] fonts = [];
    private Language? language;

    public static FontLibrary Current => Run.State<FontLibrary>();

    public ShapedText Shape(string text, bool readsTags)
    {
        FollowLanguage();
        if (shaped.TryGetValue((text, readsTags), out var known))
            return known;
        if (shaped.Count == MostCachedTexts)
            shaped.Clear();

        return shaped[(text, readsTags)] = new ShapedText(new RichText(text, readsTags), this);
    }

    public bool Covers(int codePoint)
    {
        FollowLanguage();
        return FaceFor(codePoint).Covers(codePoint);
    }

    /// <summary>The first font that has the character, or the foremost when none does.</summary>
    public FontFace FaceFor(int codePoint)
    {
        foreach (var font in fonts)
        {
            if (font.Value.Covers(codePoint))
                return font.Value;
        }

        return fonts[0].Value;
    }

    // Chinese and Japanese share characters but draw them differently: a file named "x.jp.otf" goes first in Japanese.
    private void FollowLanguage()
    {
        var wanted = Translator.Current.Language;
        if (language == wanted)
            return;

        language = wanted;
        shaped.Clear();
        fonts =
        [
            .. Directory.EnumerateFiles(ContentFolder.PathOf(Folder), "*.?tf")
                .OrderByDescending(path => Path.GetFileName(path).Contains($".{wanted.Code}."))
                .ThenByDescending(path => Path.GetFileName(path).StartsWith(MainFont, StringComparison.Ordinal))
                .ThenBy(path => path, StringComparer.Ordinal)
                .Select(path => Files.GetOrAdd(path, _ => new Lazy<FontFace>(() => new FontFace(path)))),
        ];
    }
}
