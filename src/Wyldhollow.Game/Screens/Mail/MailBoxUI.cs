using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>
/// The game's mail box. Each claim is noted in the save before it is sent, and paid once: when the server confirms it,
/// or, should that answer be lost, at the next list that shows the mail used.
/// </summary>
public sealed class MailBoxUI : BaseMailBoxPanel<MailBoxElement, MailBoxRewardPanel>
{
    private const string UnpayableKey = "mail_reward_unpayable";
    private const string ToReceiveKey = "Rewards can be received";

    // A slow server lets the rest wait rather than answer every claim too late.
    private const int MostClaimsAtOnce = 4;

    public required PopupFrame animator;
    public required PopupFrame popupDetail;
    public required Label textTitle;

    // The mails of a claim-all yet to be sent, those sent that the server has yet to answer for, and the mails that
    // it confirmed, which are paid together when every answer is in.
    private readonly Queue<MailBoxItem> unsent = new();
    private readonly HashSet<string> awaited = [];
    private readonly List<string> confirmed = [];

    // The listed mails whose rewards the game could not pay: they are never claimed.
    private readonly HashSet<string> unpayable = [];

    public override void Show()
    {
        // The old list goes at once; the new one, or word that it could not be fetched, follows the server's answer.
        base.RenderMail([]);
        UpdateListButtons();
        base.Show();
        animator.Appear();
        popupDetail.Owner.SetActive(false);
    }

    public override void Close()
    {
        if (!animator.IsOpen)
            return;

        animator.Disappear(onHidden: base.Close);
        Bus.Send(OzmMessageType.OnCloseMailBox);
    }

    public override void ClaimAll()
    {
        if (awaited.Count > 0 || unsent.Count > 0)
            return;

        foreach (var mail in ClaimableMails)
            unsent.Enqueue(mail);
        SendClaims();
    }

    /// <summary>The action button. A reward or an answer is asked for only once it has been noted.</summary>
    public override void SubmitInput()
    {
        switch (CurrentMail)
        {
            case { type: MailContentType.Reward } mail:
                TryClaim(mail);
                break;
            case { type: MailContentType.Input } mail:
                if (uiManager.inputText.Text is { Length: > 0 } && TryBegin(mail))
                    base.SubmitInput();
                break;
            default:
                base.SubmitInput();
                break;
        }
    }

    public override void DeleteMail()
    {
        base.DeleteMail();
        OnClickClosePopupDetail();
    }

    public void OnClickClosePopupDetail() => popupDetail.Disappear();

    protected override void OnWake()
    {
        base.OnWake();
        SetOnRenderReward((view, mail) => view.RenderReward(mail));
        SetOnMailDeleted(NoteDeleted);
        SetOnSubmitInputSuccess((mail, _) => NoteClaimed(mail));
        SetOnSubmitInputError((mail, _, error) =>
        {
            Log.Error(error);
            NoteAnswered(mail);
        });
        SetOnClaimRewardSuccess(NoteClaimed);
        SetOnClaimRewardError((mail, _) => NoteAnswered(mail));
        SetOnOpenLinkSuccess(FollowLink);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnAppQuit() => PayConfirmed();

    /// <summary>A list from the server: the claims noted before it are settled first, so that it tells the truth.</summary>
    protected override void RenderMail(List<MailBoxItem> data)
    {
        MailReckoning.Settle(data);
        unpayable.Clear();
        unpayable.UnionWith(data.Where(mail => !MailBoxHelper.CanPay(mail)).Select(mail => mail.id));
        base.RenderMail(data);
        UpdateListButtons();
    }

    protected override void MailBoxItemClick(MailBoxItem mail)
    {
        base.MailBoxItemClick(mail);
        textTitle.Text = mail.title;
        popupDetail.Appear();
    }

    protected override void SetButtonSubmitText(Label label, MailBoxItem mail) => label.Text = mail.type switch
    {
        MailContentType.Reward => GameUtils.GetTranslateText("Claim"),
        MailContentType.OpenLink => GameUtils.GetTranslateText("Open Link"),
        MailContentType.Input => GameUtils.GetTranslateText("Submit"),
        _ => label.Text,
    };

    protected override void SetActiveButtonPanel(SceneObject panel, MailBoxItem mail)
    {
        base.SetActiveButtonPanel(panel, mail);
        if (IsUnpayable(mail))
            panel.SetActive(false);
    }

    protected override void SetActiveInputPanel(SceneObject panel, MailBoxItem mail)
    {
        base.SetActiveInputPanel(panel, mail);
        if (IsUnpayable(mail))
            panel.SetActive(false);
    }

    protected override void SetRewardText(Label label, MailBoxItem mail)
    {
        base.SetRewardText(label, mail);
        var isUnpayable = IsUnpayable(mail);
        var caption = isUnpayable ? UnpayableKey : IsAwaitingPayment(mail) ? ToReceiveKey : label.Text;
        label.Text = GameUtils.GetTranslateText(caption);
        label.Color = isUnpayable ? Theme.Detail.Color : Theme.Gain.Color;
    }

    private static void FollowLink(MailBoxItem mail)
    {
        Log.Info("OpenLink: " + mail.link);
        LinkOpener.OpenUntrusted(mail.link);
    }

    private bool IsUnpayable(MailBoxItem mail) => unpayable.Contains(mail.id);

    // The server marks a mail used as it takes the claim; the reward is received once the game has paid it.
    private static bool IsAwaitingPayment(MailBoxItem mail) => mail.used && DataWrapperClaim.IsMailNoted(mail.id);

    private bool IsUsed(MailBoxItem mail) => GetMailItem(mail)?.Data?.used ?? mail.used;

    // Notes the claim, unless the mail is used, cannot be paid, or is being asked for already.
    private bool TryBegin(MailBoxItem mail) =>
        !IsUsed(mail) && !IsUnpayable(mail) && DataWrapperClaim.BeginMail(mail.id, mail.reward);

    private bool TryClaim(MailBoxItem mail)
    {
        if (!TryBegin(mail))
            return false;

        Claim(mail.Copy());
        return true;
    }

    private void SendClaims()
    {
        while (awaited.Count < MostClaimsAtOnce && unsent.TryDequeue(out var mail))
        {
            if (TryClaim(mail))
                awaited.Add(mail.id);
        }
    }

    private void NoteDeleted(MailBoxItem mail)
    {
        Log.Info(mail.title + " is deleted");
        UpdateListButtons();
    }

    private void NoteClaimed(MailBoxItem mail)
    {
        Log.Info(mail.title + " is claimed");
        confirmed.Add(mail.id);
        NoteAnswered(mail);
    }

    private void NoteAnswered(MailBoxItem mail)
    {
        DataWrapperClaim.EndMail(mail.id);
        awaited.Remove(mail.id);
        SendClaims();
        if (awaited.Count == 0)
            PayConfirmed();
    }

    // The notes go in the frame that pays their rewards, and one save at once holds both.
    private void PayConfirmed()
    {
        if (confirmed.Count == 0)
            return;

        var rewards = DataWrapperClaim.SettleMails(confirmed);
        confirmed.Clear();
        RewardPanelController.Award(MailBoxHelper.Sum(rewards.Select(MailBoxHelper.FormatReward)), MailReckoning.Source);
        if (CurrentMail is { HasReward: true } open)
            SetRewardText(uiManager.rewardText, open);
    }

    private void UpdateListButtons() =>
        uiManager.buttonClaimAll.Interactable = uiManager.buttonDeleteRead.Interactable = ListedMails.Any();
}
