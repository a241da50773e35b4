/*
 * Puts a mail's date, type and done state on the widgets of a line. `BaseMailBoxElement` calls
 * these methods through its `uiManager`, while the sample line derives from this class.
 */
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Mail;

/// <summary>The widgets of one line of the mail list.</summary>
public class MailBoxElementUI : Component
{
    private const float DoneOpacity = 0.3f;

    public required SceneObject highlight;
    public required Label textTitle;
    public required Label textDate;
    public required SceneObject iconBox;
    public required SceneObject iconInfo;
    public required SceneObject iconLink;
    public required SceneObject iconInput;
    public required FadeGroup canvasGroup;

    /// <summary>
    /// No leading zeros: the fifth of March starts with 5/3.
    /// </summary>
    internal void ShowDate(DateTime date) => textDate.Text = $"{date.Day}/{date.Month}/{date.Year}";

    /// <summary>
    /// Sets all four icons, so a reused line loses its earlier one.
    /// </summary>
    internal void ShowIcon(MailContentType type)
    {
        iconBox.SetActive(type == MailContentType.Reward);
        iconInfo.SetActive(type == MailContentType.Normal);
        iconLink.SetActive(type == MailContentType.OpenLink);
        iconInput.SetActive(type == MailContentType.Input);
    }

    internal void ShowDone(bool done) => canvasGroup.Alpha = done ? DoneOpacity : 1;
}
