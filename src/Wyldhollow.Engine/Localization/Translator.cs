using System.Text.RegularExpressions;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Localization;

/// <summary>
/// Texts by key in the player's language, falling back to English. "{@key}" in a text stands for another.
/// </summary>
public sealed partial class Translator
{
    private const string Folder = "Text";
    private const string Preference = "language";

    private readonly Dictionary<string, string> english = Read(Language.English);
    private readonly HashSet<string> missedKeys = [];
    private Dictionary<string, string> texts;
    private Language language;

    public Translator()
    {
        Languages = LooseJson.Read<Language[]>(ContentFolder.ReadText("languages") ?? "null") ?? [Language.English];
        language = Named(Preferences.GetString(Preference)) ?? Language.English;
        texts = language == Language.English ? english : Read(language);
    }

    public event Action? LanguageChanged;

    public static Translator Current => Run.State<Translator>();

    public IReadOnlyList<Language> Languages { get; }

    /// <summary>Remembered for the next run.</summary>
    public Language Language
    {
        get => language;
        set
        {
            if (language == value)
                return;

            language = value;
            texts = Read(value);
            Preferences.SetString(Preference, value.Name);
            LanguageChanged.Raise();
        }
    }

    /// <summary>The keys that were asked for with no fallback and have no text, and so may be showing raw.</summary>
    public IReadOnlySet<string> MissedKeys => missedKeys;

    /// <summary>The language with that English name or code.</summary>
    public Language? Named(string name) => Languages.FirstOrDefault(known => known.Name == name || known.Code == name);

    public bool Has(string key) => Find(key) is not null;

    /// <summary>The text, or the key itself when there is none.</summary>
    public string Get(string key)
    {
        if (key.Length > 0 && !Has(key))
            missedKeys.Add(key);
        return Get(key, key);
    }

    public string Get(string key, string fallback) => Find(key) is { } text ? ReplaceTokens(text) : fallback;

    private static Dictionary<string, string> Read(Language language) =>
        LooseJson.Read<Dictionary<string, string>>(ContentFolder.ReadText($"{Folder}/{language.Code}") ?? "{}") ?? [];

    [GeneratedRegex(@"\{@([^{}]+)\}")]
    private static partial Regex Token();

    private string? Find(string key) => texts.GetValueOrDefault(key) ?? english.GetValueOrDefault(key);

    private string ReplaceTokens(string text) =>
        text.Contains("{@") ? Token().Replace(text, token => Find(token.Groups[1].Value) ?? token.Value) : text;
}
