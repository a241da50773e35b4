/*
 * Shows one mail as a list line and reports clicks on it. `OnWake` hooks the button, and `Init`
 * can then bind the line to mail after mail, because `OnClick` looks up the current mail and
 * handler at each click.
 */
using Wyldhollow.Engine.Widgets;

namespace Vyr.Sdk.Mail;

/// <summary>One line of the mail list; a panel reuses it for one mail after another.</summary>
public class BaseMailBoxElement : Component
{
    public required MailBoxElementUI uiManager;

    private Action<MailBoxItem>? onClick;

    public MailBoxItem? Data { get; private set; }

    public virtual void Init(MailBoxItem data, Action<MailBoxItem>? onClick)
    {
        Owner.SetActive(true);
        (Data, this.onClick) = (data, onClick);
        SetTitleText(data.title);
        SetDateText(data.GetCreatedAtTime());
        SetMailIcon(data.type);
        TurnOffHighlight();
        // Reads `Data`, so it must come after the assignment above.
        SetReadStatus();
    }

    /// <summary>
    /// Adds a handler on each call; a second call would run `OnClick` twice per click.
    /// </summary>
    public virtual void SetOnClickEvent() => Owner.Find<Button>()?.Clicked += OnClick;

    public virtual void SetTitleText(string title) => uiManager.textTitle.Text = title;

    public virtual void SetDateText(DateTime date) => uiManager.ShowDate(date);

    public virtual void SetMailIcon(MailContentType type) => uiManager.ShowIcon(type);

    public virtual void TurnOffHighlight() => uiManager.highlight.SetActive(false);

    public virtual void TurnOnHighlight() => uiManager.highlight.SetActive(true);

    public virtual void SetReadStatus()
    {
        if (Data is not null)
            uiManager.ShowDone(Data.IsDone);
    }

    public virtual void OnClick()
    {
        if (Data is null)
            return;
        // The handler goes first: the panel's `MailBoxItemClick` turns off the highlight of every
        // line, this one included.
        onClick?.Invoke(Data);
        TurnOnHighlight();
        uiManager.ShowDone(false);
    }

    public void SetDataNull() => Data = null;

    protected override void OnWake() => SetOnClickEvent();
}
