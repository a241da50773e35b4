/*
 * Builds the language popup from the Translator's languages, one line each, and wires it to a
 * LanguagePanelUI. The lines share one ToggleSet, and each carries a LanguageElement that records
 * its language as the pending choice when switched on. The panel gets those elements in the order
 * of the lines, which its scrolling relies on.
 */
using Wyldhollow.Engine.Localization;

namespace Wyldhollow.Game.Screens.Settings;

/// <summary>A line for each language, under its own name.</summary>
public static class LanguageTemplate
{
    private const float ListHeight = 614;

    public static SceneObject Build()
    {
        var set = new ToggleSet();
        SceneObject[] lines = [.. Translator.Current.Languages.Select(language => Line(set, language))];
        var popup = Kit.Popup(
            "language", Kit.NarrowPopup, out var frame,
            Kit.Scroll(out var scroll, Kit.Column(lines).Padded(new Insets(0, LanguagePanelUI.ListTop, 0, 0)))
                .Height(ListHeight),
            Kit.Button(Theme.Green, out var confirm, Kit.Text(Theme.Bold, out var confirmText)).Named("Confirm"));
        var panel = new LanguagePanelUI
        {
            popup = frame,
            toogles = [.. lines.Select(line => line.Get<LanguageElement>())],
            confirmTxt = confirmText,
            titleTxt = frame.Title!,
            scrollContent = scroll,
        };
        confirm.Clicked += panel.OnClickConfirm;
        frame.CloseClicked += panel.OnClickClose;
        return popup.With(panel);
    }

    private static SceneObject Line(ToggleSet set, Language language)
    {
        // The tag shows the short code from LanguagePanelUI, while the heading shows the
        // language's own name.
        var code = Kit.Plate(Theme.Outlined(Theme.Blue.Middle, Theme.Round)).Size(76, 76)
            .Containing(Kit.Literal(Theme.Caption, LanguagePanelUI.GetLanguageCode(language.Name)));
        // The height leaves out one Theme.Gap, so that a line and a gap together make LinePitch,
        // the step by which the panel works out its scroll.
        var line = Kit.Choice(
            set,
            out var toggle,
            code,
            Kit.Details(Kit.Literal(Theme.Heading, language.OwnName)),
            Kit.Tick(60).Hidden().Out(out var tick))
            .Named(language.Name).Height(LanguagePanelUI.LinePitch - Theme.Gap)
            .With(new LanguageElement { Language = language.Name, tick = tick }, out var element);
        // The toggle is set before OnToggleClick is attached, so building the list does not count
        // as a choice.
        toggle.IsOn = language == Translator.Current.Language;
        toggle.Changed += element.OnToggleClick;
        return line;
    }
}
