/*
 * Carries out the player's actions on mails. A button handler picks the mail or the ids,
 * `VYRMailBox` sends the request, and the success callback updates the list before it tells the
 * game. Replies find their line by mail id, since the pool may have been refilled in the meantime.
 * A refused request leaves the list as it is.
 */
namespace Vyr.Sdk.Mail;

// Claiming, answering and deleting. Each takes effect on screen only once the server has agreed.
public partial class BaseMailBoxPanel<TElement, TRewardContent>
{
    private Action<MailBoxItem>? onMailDeleted;
    private Action<MailBoxItem, string>? onSubmitInputSuccess;
    private Action<MailBoxItem, string, string>? onSubmitInputError;
    private Action<MailBoxItem>? onClaimSuccess;
    private Action<MailBoxItem, string>? onClaimError;
    private Action<MailBoxItem>? onOpenLinkSuccess;
    private Action<MailBoxItem, string>? onOpenLinkError;

    public void SetOnMailDeleted(Action<MailBoxItem> callback) => onMailDeleted = callback;

    public void SetOnSubmitInputSuccess(Action<MailBoxItem, string> callback) => onSubmitInputSuccess = callback;

    /// <summary>The callback gets the mail, the answer and the error.</summary>
    public void SetOnSubmitInputError(Action<MailBoxItem, string, string> callback) => onSubmitInputError = callback;

    public void SetOnClaimRewardSuccess(Action<MailBoxItem> callback) => onClaimSuccess = callback;

    public void SetOnClaimRewardError(Action<MailBoxItem, string> callback) => onClaimError = callback;

    public void SetOnOpenLinkSuccess(Action<MailBoxItem> callback) => onOpenLinkSuccess = callback;

    public void SetOnOpenLinkError(Action<MailBoxItem, string> callback) => onOpenLinkError = callback;

    /// <summary>The action button: what it does follows the selected mail's type.</summary>
    public virtual void SubmitInput()
    {
        // Works on a copy, so the game's callback gets the mail as it was when the button was
        // pressed. With no selection, or a Normal mail, no case matches and nothing is sent.
        switch (CloneCurrentMail())
        {
            case { type: MailContentType.Reward } mail:
                Claim(mail);
                break;
            case { type: MailContentType.OpenLink } mail:
                OpenLink(mail);
                break;
            case { type: MailContentType.Input } mail:
                SubmitInput(mail);
                break;
        }
    }

    public virtual void ClaimAll()
    {
        // `ClaimableMails` is a lazy query over the pool, so the list fixes the choice before any
        // reply can change it. Three unclaimed rewards make three requests, and each succeeds or
        // fails alone.
        foreach (var mail in ClaimableMails.ToList())
            Claim(mail);
    }

    public virtual void DeleteMail()
    {
        if (CurrentMail is { } mail)
            Delete([mail.id]);
    }

    /// <summary>
    /// Goes by `used`, not `read`: a reward that was read but not claimed stays.
    /// </summary>
    public virtual void DeleteAll() => Delete([.. ListedMails.Where(mail => mail.used).Select(mail => mail.id)]);

    protected void Claim(MailBoxItem mail) => VYRMailBox.UseMail(
        mail.id,
        () => Conclude(mail, () => onClaimSuccess?.Invoke(mail)),
        (_, error) => onClaimError?.Invoke(mail, error ?? ""));

    protected void OpenLink(MailBoxItem mail) => VYRMailBox.UseMail(
        mail.id,
        () => Conclude(mail, () => onOpenLinkSuccess?.Invoke(mail)),
        (_, error) => onOpenLinkError?.Invoke(mail, error ?? ""));

    protected void SubmitInput(MailBoxItem mail)
    {
        // An empty answer sends nothing and calls no callback. The text is captured here, so the
        // callbacks report what was sent even if the field changes later.
        if (uiManager.inputText.Text is not { Length: > 0 } answer)
            return;
        VYRMailBox.SubmitInput(
            mail.id,
            answer,
            () => Conclude(mail, () => onSubmitInputSuccess?.Invoke(mail, answer)),
            (_, error) => onSubmitInputError?.Invoke(mail, answer, error ?? ""));
    }

    private void Conclude(MailBoxItem mail, Action announce)
    {
        GetMailItem(mail)?.Data?.used = true;

        // The one button and caption belong to the mail that is open now, which may be another by this time.
        if (CurrentMail is { } open)
        {
            // Needs the flag set above: if the open mail is the one just used, its button now
            // disappears and its caption changes.
            SetActiveButtonPanel(uiManager.buttonSubmitPanel, open);
            if (open.HasReward)
                SetRewardText(uiManager.rewardText, open);
        }

        announce();
    }

    private void Delete(string[] ids) => VYRMailBox.DeleteMails(ids, () =>
    {
        foreach (var id in ids)
        {
            if (GetMailItem(id) is not { Data: { } mail } element)
                continue;
            // The pattern above took the mail out of the line first, because `Unlist` clears the
            // line's `Data`.
            Unlist(element);
            onMailDeleted?.Invoke(mail.Copy());
        }

        // Closes the open mail even if it was not among those deleted. The check for an empty list
        // must follow the loop, as it looks at which lines are still active.
        SetActivePanelEmptyContent(true);
        SetActivePanelEmpty();
    });
}
