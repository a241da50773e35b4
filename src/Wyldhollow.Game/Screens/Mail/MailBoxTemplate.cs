/*
 * Builds the mail box as one popup inside another: the list outside, and the letter within it,
 * hidden until a mail is opened. MailPanelPieces makes the widgets, Build arranges them, and Wire
 * gathers them into the component that MailBoxUI receives as its uiManager. The list's close
 * button goes through Wire, while the letter's is tied here to OnClickClosePopupDetail.
 */
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>The game's mail box: the list, and over it the letter that is being read.</summary>
public static class MailBoxTemplate
{
    private const float BodyHeight = 760;
    private const float CellSize = 120;

    public static Template<MailBoxUI> Screen { get; } = new(Build);

    private static SceneObject Build()
    {
        var pieces = new MailPanelPieces();
        var letter = Kit.Layers(pieces.Letter.Filling(), pieces.NoLetter).Height(BodyHeight - 60);
        var detail = Kit.Popup("mail_letter", out var detailFrame, Kit.Text(Theme.Heading, out var title), letter)
            .Hidden();
        var popup = Kit.Popup("mail_title", out var frame, pieces.List.Height(BodyHeight))
            .Containing(detail)
            .With(pieces.Wire(frame.CloseButton!), out var widgets);
        var mailBox = new MailBoxUI
        {
            uiManager = widgets,
            mailboxItemTemplate = new(MailLineTemplate.Build),
            mailBoxRewardContentTemplate = new(BuildRewardView),
            animator = frame,
            popupDetail = detailFrame,
            textTitle = title,
        };
        detailFrame.CloseClicked += mailBox.OnClickClosePopupDetail;
        return popup.With(mailBox);
    }

    /// <summary>
    /// The grid is both the owner of the panel and its rewardHolder, so cells spawned later fall
    /// into six columns without further layout.
    /// </summary>
    private static SceneObject BuildRewardView()
    {
        var cells = Kit.Grid(CellSize, CellSize, columns: 6).Spaced(12).Justifying(Alignment.Center);
        return cells.With(new MailBoxRewardPanel
        {
            rewardHolder = cells,
            rewardTemplate = new(() => RewardCellTemplate.Build(CellSize)),
        });
    }
}
