namespace Vyr.Sdk.Mail.Samples;

/// <summary>Shows how a list line can stand alone, with its widgets on itself.</summary>
public sealed class MailBoxElement : MailBoxElementUI, IMailBoxElement
{
    public MailBoxItem? Data { get; private set; }

    public Action<MailBoxItem>? onClick { get; private set; }

    public void Init(MailBoxItem data, Action<MailBoxItem>? onClick)
    {
        Owner.SetActive(true);
        (Data, this.onClick) = (data, onClick);
        textTitle.Text = data.title;
        ShowDate(data.GetCreatedAtTime());
        ShowIcon(data.type);
        highlight.SetActive(false);
        ShowDone(data.IsDone);
    }
}
