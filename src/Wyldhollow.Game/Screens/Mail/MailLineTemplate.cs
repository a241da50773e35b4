/*
 * Builds one line of a mail list, for the game's mail box and the sample screens alike. The
 * widgets are gathered in a MailBoxElementUI, which must be attached first, because the
 * MailBoxElement added after it takes it as its uiManager.
 */
using Vyr.Sdk.Mail;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>One line of a mail list: the icon of its type, its title and its date.</summary>
public static class MailLineTemplate
{
    private const float IconSize = 80;

    /// <summary>
    /// The four type icons lie in layers on the same spot, so showing one in place of another does
    /// not move the title or the date. The highlight starts hidden and is stretched over the card,
    /// apart from the flow of its content.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Card(
                Kit.Plate(Theme.ChosenCard).Floating(Anchor.Fill).Hidden().Out(out var highlight),
                Kit.Layers(
                    Kit.Icon("ui_gift", IconSize).Out(out var box),
                    Kit.Icon("ui_mail", IconSize).Out(out var info),
                    Kit.Icon("ui_globe", IconSize).Out(out var link),
                    Kit.Icon("ui_question", IconSize).Out(out var input)),
                Kit.Details(Kit.Text(Theme.Heading, out var title), Kit.Text(Theme.Detail, out var date)))
            .Tappable(out _)
            .Fading(out var group)
            .With(
                new MailBoxElementUI
                {
                    highlight = highlight,
                    textTitle = title,
                    textDate = date,
                    iconBox = box,
                    iconInfo = info,
                    iconLink = link,
                    iconInput = input,
                    canvasGroup = group,
                },
                out var widgets)
            .With(new MailBoxElement { uiManager = widgets });
}
