/*
 * Dresses the SDK's sample mail panels in the game's own widgets, in two layouts that share
 * MailPanelPieces and MailLineTemplate. The landscape one sets the list and the letter side by
 * side in a single popup; the portrait one puts the letter in a second popup, hidden at first,
 * inside the list's. ForWindow picks one by the canvas width. Both show a reward as text, where
 * the game's mail box shows cells.
 */
using Vyr.Sdk.Mail.Samples;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>The SDK's sample mail screens, for <see cref="MailBoxController.ShowMailBox"/>.</summary>
public static class MailSampleTemplates
{
    private const string TitleKey = "mail_title";
    private const float LandscapeWidth = 1600;
    private const float BodyHeight = 760;
    /// <summary>
    /// Room kept free on each side of the landscape popup: ForWindow asks for 1600 + 2 * 40 = 1680
    /// before it chooses that layout, so a width of 1679 gets the portrait one.
    /// </summary>
    private const float SideMargin = 40;

    public static Template<MailBoxPanel> Landscape { get; } = new(nameof(MailBoxPanelLandscape), BuildLandscape);

    public static Template<MailBoxPanel> Portrait { get; } = new(nameof(MailBoxPanelPortrait), BuildPortrait);

    /// <summary>The landscape one where the window is wide enough for it, which a square window is not.</summary>
    public static Template<MailBoxPanel> ForWindow =>
        CanvasDynamicAdjust.Width >= LandscapeWidth + 2 * SideMargin ? Landscape : Portrait;

    private static SceneObject BuildLandscape()
    {
        var pieces = new MailPanelPieces();
        // NoLetter is layered with the letter alone, so it covers the right side and leaves the
        // list beside it open to use.
        var sideBySide = Kit.Row(pieces.List.Width(660), Kit.Layers(pieces.Letter.Filling(), pieces.NoLetter).Grow())
            .Spaced(44).Aligning(Alignment.Stretch).Height(BodyHeight);
        return Kit.Popup(TitleKey, LandscapeWidth, out var frame, sideBySide)
            .With(pieces.Wire(frame.CloseButton!), out var widgets)
            .With(new MailBoxPanelLandscape
            {
                uiManager = widgets,
                mailboxItemTemplate = new(MailLineTemplate.Build),
                mailBoxRewardContentTemplate = new(BuildRewardView),
            });
    }

    private static SceneObject BuildPortrait()
    {
        var pieces = new MailPanelPieces();
        var letter = Kit.Layers(pieces.Letter.Filling(), pieces.NoLetter).Height(BodyHeight);
        var detail = Kit.Popup("mail_letter", out var detailFrame, letter).Hidden();
        var popup = Kit.Popup(TitleKey, out var frame, pieces.List.Height(BodyHeight))
            .Containing(detail)
            .With(pieces.Wire(frame.CloseButton!), out var widgets);
        // Add returns the panel, which is needed below to tie the inner popup's close button to
        // it.
        var panel = popup.Add(new MailBoxPanelPortrait
        {
            uiManager = widgets,
            mailboxItemTemplate = new(MailLineTemplate.Build),
            mailBoxRewardContentTemplate = new(BuildRewardView),
            popupDetail = detail,
        });
        detailFrame.CloseClicked += panel.OnClickClosePopupDetail;
        return popup;
    }

    /// <summary>
    /// The label does not read tags, so a reward text with angle brackets is shown as it was
    /// written.
    /// </summary>
    private static SceneObject BuildRewardView() =>
        Kit.Piece("Verbatim").Grow()
            .With(new Label { FontSize = Theme.Detail.Size, Color = Theme.FadedInk, ReadsTags = false }, out var text)
            .With(new MaiBoxRewardPanelUI { rewardContentText = text }, out var widgets)
            .With(new MailBoxRewardContent { uiManager = widgets });
}
