/*
 * Compares the text file of each language with the English one. Run reads English first, since
 * every other file is measured against it, then checks the letters of each language's own name and
 * passes its texts to Compare. A file that cannot be read is reported by Read and skipped, and the
 * other languages are still checked.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Engine.Text;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Every language has every English text, with the same placeholders and tags, in drawable letters.</summary>
public sealed partial class TextCheck(Findings findings)
{
    public void Run()
    {
        // Without English there is nothing to compare with, and Read has already reported why.
        if (Read(Language.English) is not { } english)
            return;

        foreach (var language in Translator.Current.Languages)
        {
            RequireGlyphs(language.OwnName, "languages.json");
            if (Read(language) is { } texts)
                Compare(texts, english, FileOf(language));
        }
    }

    private static string FileOf(Language language) => $"Text/{language.Code}.json";

    // Sorted, because a translation may need them in another order.
    private static string MarksOf(string text) =>
        string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches a whole placeholder, a tag with or without a value, or a single brace. The brace
    /// comes last, so it only catches one that belongs to no placeholder. "{0}
    /// &lt;b&gt;x&lt;/b&gt;" yields the marks "&lt;/b&gt; &lt;b&gt; {0}" once sorted.
    /// </summary>
    [GeneratedRegex(@"\{[^{}]*\}|</?[a-z]+(=[^<>]*)?>|[{}]")]
    private static partial Regex Mark();

    private Dictionary<string, string?>? Read(Language language)
    {
        if (ContentFolder.ReadText(FileOf(language)) is not { } json)
        {
            findings.Add(FileOf(language), "the file is missing");
            return null;
        }

        try
        {
            // A file that holds only the JSON word null becomes an empty dictionary, so its keys
            // are reported as missing.
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(json) ?? [];
        }
        catch (JsonException failure)
        {
            findings.Add(FileOf(language), failure.Message);
            return null;
        }
    }

    private void Compare(Dictionary<string, string?> texts, Dictionary<string, string?> english, string file)
    {
        foreach (var key in texts.Keys.Except(english.Keys))
            findings.Add(file, $"\"{key}\" is not an English key");

        foreach (var (key, original) in english)
        {
            // An absent key, a null and an empty string all count as no text.
            if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
            {
                findings.Add(file, $"there is no text \"{key}\"");
                continue;
            }

            // Repeated marks are kept, so a placeholder used twice in English must also appear
            // twice here.
            var (marks, wanted) = (MarksOf(text), MarksOf(original ?? ""));
            findings.Require(marks == wanted, file, $"\"{key}\" has [{marks}] where the English has [{wanted}]");
            RequireGlyphs(text, $"{file}, \"{key}\"");
        }
    }

    private void RequireGlyphs(string text, string where)
    {
        foreach (var character in FontCoverage.MissingFrom(text))
            findings.Add(where, $"no font has {character} (U+{character.Value:X4}); run scripts/cut-fonts");
    }
}
