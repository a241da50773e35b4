/*
 * Shows the mail whose line was clicked and marks it read. `MailBoxItemClick`, which `RenderMail`
 * hands to the lines, selects the mail, fills the detail view, resets the lines, describes the
 * reward and last reports the reading to the server. The protected virtual methods below it each
 * decide one widget's text or visibility, so a subclass can change one without repeating the flow.
 */
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Mail;

// The view of the selected mail.
public partial class BaseMailBoxPanel<TElement, TRewardContent>
{
    private Action<MailBoxItem>? onMailItemClick;
    private Action<TRewardContent, MailBoxItem>? onRenderReward;

    public void SetOnMailItemClick(Action<MailBoxItem> callback) => onMailItemClick = callback;

    public void SetOnRenderReward(Action<TRewardContent, MailBoxItem> callback) => onRenderReward = callback;

    protected virtual void MailBoxItemClick(MailBoxItem mail)
    {
        // Set before the callback, so that a handler reading `CurrentMail` finds this mail.
        CurrentMail = mail;
        onMailItemClick?.Invoke(mail);
        SetActivePanelEmptyContent(false);
        uiManager.detailPanel.SetActive(true);
        ShowDetail(mail);
        // `OnClick` left the line opened before at full opacity; `SetReadStatus` dims it now if
        // its mail is done.
        foreach (var element in mailItems)
        {
            element.TurnOffHighlight();
            element.SetReadStatus();
        }

        DescribeReward(mail);
        if (!mail.read)
            MarkRead(mail);
    }

    protected virtual void ShowContentText(Label label, MailBoxItem mail) => label.Text = mail.body;

    protected virtual void SetButtonSubmitText(Label label, MailBoxItem mail) => label.Text = mail.type switch
    {
        MailContentType.Reward => "Claim",
        MailContentType.OpenLink => "Openlink",
        MailContentType.Input => "Submit",
        _ => label.Text,
    };

    /// <summary>
    /// An unused link gives true; a used reward or a Normal mail gives false.
    /// </summary>
    protected virtual void SetActiveButtonPanel(SceneObject panel, MailBoxItem mail) => panel.SetActive(
        mail is { used: false, type: MailContentType.Reward or MailContentType.OpenLink or MailContentType.Input });

    protected virtual void SetActiveInputPanel(SceneObject panel, MailBoxItem mail) =>
        panel.SetActive(mail.type == MailContentType.Input);

    protected virtual void SetActiveRewardPanel(SceneObject panel, MailBoxItem mail) => panel.SetActive(mail.HasReward);

    /// <summary>
    /// Runs when a mail is opened and again from `Conclude`, when `used` may have just turned true.
    /// </summary>
    protected virtual void SetRewardText(Label label, MailBoxItem mail)
    {
        label.Owner.SetActive(true);
        label.Text = mail.used ? "Reward received" : "Rewards can be received";
    }

    protected virtual void ShowReward(MailBoxItem mail)
    {
        uiManager.rewardText.Owner.SetActive(true);
        if (mailBoxRewardContent is not null)
            onRenderReward?.Invoke(mailBoxRewardContent, mail);
    }

    // The flags change here and now, whatever the server will answer.
    private static void MarkRead(MailBoxItem mail)
    {
        mail.read = true;
        VYRMailBox.ReadMail(mail.id);
        // Reading a Normal mail counts as using it, which is also what lets `DeleteAll` pick it
        // up.
        if (mail.type != MailContentType.Normal)
            return;
        mail.used = true;
        VYRMailBox.UseMail(mail.id);
    }

    private void ShowDetail(MailBoxItem mail)
    {
        ShowContentText(uiManager.contentText, mail);
        SetActiveRewardPanel(uiManager.rewardPanel, mail);
        SetActiveButtonPanel(uiManager.buttonSubmitPanel, mail);
        SetButtonSubmitText(uiManager.buttonText, mail);
        SetActiveInputPanel(uiManager.inputPanel, mail);
    }

    private void DescribeReward(MailBoxItem mail)
    {
        // The caption may still be showing from the mail opened before, so it has to be hidden
        // here.
        if (!mail.HasReward)
        {
            uiManager.rewardText.Owner.SetActive(false);
            return;
        }

        SetRewardText(uiManager.rewardText, mail);
        ShowReward(mail);
    }
}
