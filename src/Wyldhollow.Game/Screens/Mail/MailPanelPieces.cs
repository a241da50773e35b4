/*
 * Makes the widgets of a mail screen and leaves their arrangement to the template. The constructor
 * builds three separate trees, List, Letter and NoLetter, and keeps the widgets inside them in
 * fields; Wire then hands these to a MailBoxPanelUI. An instance serves one screen, because its
 * trees become part of that screen's layout.
 */
using Vyr.Sdk.Mail;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>The list and the letter of a mail screen, for a template to arrange and then wire.</summary>
public sealed class MailPanelPieces
{
    private const float HintIconSize = 180;
    private const float AlertSize = 72;
    private const float AlertOffset = 4;
    private const float HoverRoom = 5;

    private readonly ScrollView lines;
    private readonly Button claimAll, deleteRead, delete, submit, retry;
    private readonly SceneObject noMail, unreachable, action, input, reward, rewardHolder;
    private readonly Label body, rewardCaption, actionCaption;
    private readonly TextField answer;

    public MailPanelPieces()
    {
        // Both hints sit inside the scroll view and start hidden; Wire passes them on as
        // panelEmpty and panelUnreachable. The two buttons stand outside it, so they stay in place
        // while the lines scroll.
        List = Kit.Column(
            Kit.Scroll(out lines, Kit.Column().Padded(HoverRoom)).Grow()
                .Containing(
                    Hint(Kit.Icon("ui_mail", HintIconSize), "mail_empty").Hidden().Out(out noMail),
                    Hint(UnreachableIcon(), "mail_unreachable", Kit.Button(Theme.Green, "mail_retry", out retry))
                        .Hidden().Out(out unreachable)),
            Kit.Row(
                Kit.Button(Theme.Blue, "mail_delete_read", out deleteRead).Grow(),
                Kit.Button(Theme.Green, "mail_claim_all", out claimAll).Grow()));

        // The text grows into whatever height the other parts leave. The reward, the answer field
        // and the submit button are each kept as an object of their own, so that a mail can do
        // without any of them. The delete button stands outside the submit button's object, so
        // hiding that one, as MailBoxUI does for a mail it cannot pay, still leaves the mail
        // deletable.
        Letter = Kit.Column(
            Kit.Layers(Kit.ScrollList(out _, Kit.Text(Theme.Body, out body).AlignedLeft()).Filling(new Insets(32, 28)))
                .Backed(Theme.Slot).Grow(),
            Kit.Tile(Kit.Text(Theme.Gain, out rewardCaption), Kit.Row().Out(out rewardHolder)).Out(out reward),
            Kit.TextField("mail_answer", out answer).Out(out input),
            Kit.Row(
                Kit.SquareButton(Theme.Red, Theme.ButtonHeight, out delete, Kit.Icon("ui_trash", 64)),
                Kit.Spacer(),
                Kit.Button(Theme.Green, out submit, Kit.Text(Theme.Bold, out actionCaption)).Out(out action)));

        // Unlike the hints in the list, this one is not hidden here, since a new screen has no
        // mail selected.
        NoLetter = Hint(Kit.Icon("ui_edit", HintIconSize), "mail_choose");
    }

    /// <summary>The scrolling lines, over the two buttons that act on all of them.</summary>
    public SceneObject List { get; }

    /// <summary>The selected mail's text, reward, answer field and buttons.</summary>
    public SceneObject Letter { get; }

    /// <summary>Covers its parent while no mail is selected.</summary>
    public SceneObject NoLetter { get; }

    /// <summary>
    /// The close button comes from the caller because it belongs to the popup frame, which is built
    /// around the pieces. Lines are spawned into the scroll view's content rather than the view
    /// itself, which also holds the hints. The answer is passed as the field's label, whose text
    /// MailBoxUI checks before it submits.
    /// </summary>
    public MailBoxPanelUI Wire(Button close) => new()
    {
        elementHolder = lines.Content.Owner,
        rewardContentHolder = rewardHolder,
        buttonClose = close,
        buttonClaimAll = claimAll,
        buttonDeleteRead = deleteRead,
        buttonDeleteMail = delete,
        buttonSubmit = submit,
        panelEmptyContent = NoLetter,
        panelEmpty = noMail,
        panelUnreachable = unreachable,
        buttonRetry = retry,
        detailPanel = Letter,
        buttonSubmitPanel = action,
        inputPanel = input,
        rewardPanel = reward,
        contentText = body,
        rewardText = rewardCaption,
        buttonText = actionCaption,
        inputText = answer.Label,
    };

    private static SceneObject UnreachableIcon() =>
        Kit.Icon("ui_mail", HintIconSize)
            .Containing(Kit.Icon("ui_alert", AlertSize).Floating(Anchor.BottomRight, AlertOffset, AlertOffset));

    // Opaque and a little oversized, because a deleted mail's letter stays where it was underneath.
    private static SceneObject Hint(SceneObject picture, string key, params IEnumerable<SceneObject> below) =>
        Kit.Cover(Theme.Cream.Middle, out _).Margin(-Theme.OutlineWidth).Containing(
            Kit.Column([picture, Kit.Text(Theme.Detail with { Size = 34 }, key), .. below])
                .Backed(Theme.Card).Padded(Theme.Gap).Justifying(Alignment.Center).Aligning(Alignment.Center)
                .Filling(Theme.OutlineWidth));
}
