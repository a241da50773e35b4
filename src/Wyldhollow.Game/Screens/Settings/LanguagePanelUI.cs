/*
 * Holds a language choice apart from the language in use until the player confirms it.
 * LanguageElement writes the choice through the static CURRENT_LANGUAGE, OnClickConfirm hands it
 * to the Translator and tells the listeners, and closing drops out without applying it. Each
 * enabling resets the choice, ticks the line in use and scrolls to it.
 */
using Wyldhollow.Engine.Localization;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.Screens.Settings;

/// <summary>The list of languages. A choice takes effect only when it is confirmed.</summary>
public sealed class LanguagePanelUI : Component
{
    public const float ListTop = 24;
    public const float LinePitch = 128;
    public const float FurthestScroll = 930;

    public static readonly IReadOnlyList<LanguageCode> languageCodes =
    [
        new("English", "en"), new("Vietnamese", "vi"), new("German", "de"), new("Chinese", "cn"),
        new("Portuguese", "pt"), new("French", "fr"), new("Indonesian", "id"), new("Russian", "ru"),
        new("Japanese", "jp"), new("Korean", "kr"), new("Spanish", "es"), new("Hindi", "hi"),
    ];

    private const float ScrollSeconds = 0.25f;

    /// <summary>
    /// Null means that nothing has been chosen, and the getter then falls back to the language in
    /// use.
    /// </summary>
    private static readonly RunLocal<string?> chosen = new();

    public required PopupFrame popup;
    public required LanguageElement[] toogles;
    public required Label confirmTxt;
    public required Label titleTxt;
    public required ScrollView scrollContent;

    /// <summary>Chosen in the panel, but not yet confirmed.</summary>
    public static string CURRENT_LANGUAGE
    {
        get => chosen.Value ?? Translator.Current.Language.Name;
        set => chosen.Value = value;
    }

    /// <summary>
    /// Looks the name up in languageCodes, so "Japanese" gives "jp"; a name that is not listed
    /// gives "en".
    /// </summary>
    public static string GetLanguageCode(string languageName) =>
        languageCodes.FirstOrDefault(entry => entry.name == languageName)?.code ?? "en";

    public void UpdateLanguage()
    {
        confirmTxt.Text = GameUtils.GetTranslateText("confirm", "Confirm");
        titleTxt.Text = GameUtils.GetTranslateText("language", "Languages");
    }

    public void OnClickConfirm()
    {
        // The language must change before the message goes out, since listeners read it from the
        // Translator. A name that the Translator does not know leaves the language as it was.
        Translator.Current.Language = Translator.Current.Named(CURRENT_LANGUAGE) ?? Translator.Current.Language;
        Bus.Send(OzmMessageType.OnChangeLanguage);
        OnClickClose();
    }

    public void OnClickClose() => popup.DisappearForGood();

    protected override void OnEnable()
    {
        UpdateLanguage();
        CURRENT_LANGUAGE = Translator.Current.Language.Name;
        // Counts the lines before the match. With no match the index equals the number of lines,
        // and nothing is ticked.
        var index = toogles.TakeWhile(element => !element.Language.Contains(CURRENT_LANGUAGE)).Count();
        toogles.ElementAtOrDefault(index)?.SetCurrentLanguage();

        // Index 3 scrolls to 24 + 128 * 3 = 408; index 8 would give 1048 and is held at 930.
        var distance = Math.Min(ListTop + LinePitch * index, FurthestScroll);
        Tween.Value(this, 0, distance, ScrollSeconds, value => scrollContent.Distance = value).Delayed(ScrollSeconds)
            .InRealTime();
    }

    /// <summary>A language's name, and the short code that the settings show for it.</summary>
    public sealed record LanguageCode(string name, string code);
}
