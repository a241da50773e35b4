namespace Vyr.Sdk.Mail.Samples;

/// <summary>The sample for a tall screen, with the open mail in a popup over the list.</summary>
public sealed class MailBoxPanelPortrait : MailBoxPanel
{
    public required SceneObject popupDetail;

    public override void Show()
    {
        base.Show();
        OnClickClosePopupDetail();
    }

    public override void DeleteMail()
    {
        base.DeleteMail();
        OnClickClosePopupDetail();
    }

    public void OnClickClosePopupDetail() => popupDetail.SetActive(false);

    protected override void MailBoxItemClick(MailBoxItem mail)
    {
        base.MailBoxItemClick(mail);
        popupDetail.SetActive(true);
    }
}
