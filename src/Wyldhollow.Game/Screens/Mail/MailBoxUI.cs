using Vyr.Sdk.Mail;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Screens.Mail;

/// <summary>The game's mail box. It pays only what the server has confirmed.</summary>
public sealed class MailBoxUI : BaseMailBoxPanel<MailBoxElement, MailBoxRewardPanel>
{
    private const string Source = "mail_box";

    public required PopupFrame animator;
    public required PopupFrame popupDetail;
    public required Label textTitle;

    // The mails of a claim-all that the server has yet to answer for, and the rewards of those that it confirmed.
    private readonly HashSet<string> awaited = [];
    private readonly List<Pack> confirmed = [];

    public override void Show()
    {
        // The old list goes at once; the new one, or word that it could not be fetched, follows the server's answer.
        RenderMail([]);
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
        if (awaited.Count > 0)
            return;

        awaited.UnionWith(ClaimableMails.Select(mail => mail.id));
        base.ClaimAll();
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
        SetOnSubmitInputSuccess((mail, _) => Pay(MailBoxHelper.FormatReward(mail.reward)));
        SetOnSubmitInputError((_, _, error) => Log.Error(error));
        SetOnClaimRewardSuccess(NoteClaimed);
        SetOnClaimRewardError((mail, _) => NoteAnswered(mail));
        SetOnOpenLinkSuccess(FollowLink);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void OnAppQuit()
    {
        PayConfirmed();
        DataManager.Current.CheckSaveData(true);
    }

    protected override void RenderMail(List<MailBoxItem> data)
    {
        foreach (var mail in data.Where(mail => MailBoxHelper.FormatReward(mail.reward).items.Length == 0))
            mail.reward = "";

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

    protected override void SetRewardText(Label label, MailBoxItem mail)
    {
        base.SetRewardText(label, mail);
        label.Text = GameUtils.GetTranslateText(label.Text);
    }

    private static void Pay(Pack reward) => RewardPanelController.Award(reward, Source);

    private static void FollowLink(MailBoxItem mail)
    {
        Log.Info("OpenLink: " + mail.link);
        LinkOpener.OpenUntrusted(mail.link);
    }

    private void NoteDeleted(MailBoxItem mail)
    {
        Log.Info(mail.title + " is deleted");
        UpdateListButtons();
    }

    private void NoteClaimed(MailBoxItem mail)
    {
        Log.Info(mail.title + " is claimed");
        confirmed.Add(MailBoxHelper.FormatReward(mail.reward));
        NoteAnswered(mail);
    }

    private void NoteAnswered(MailBoxItem mail)
    {
        awaited.Remove(mail.id);
        if (awaited.Count == 0)
            PayConfirmed();
    }

    private void PayConfirmed()
    {
        Pay(MailBoxHelper.Sum(confirmed));
        confirmed.Clear();
    }

    private void UpdateListButtons() =>
        uiManager.buttonClaimAll.Interactable = uiManager.buttonDeleteRead.Interactable = ListedMails.Any();
}
