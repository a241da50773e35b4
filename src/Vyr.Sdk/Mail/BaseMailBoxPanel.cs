/*
 * Runs the mail list: it fetches the mails, shows them in a reused pool of lines and keeps one
 * selection. `OnWake` checks the widgets, `OnStart` hooks the buttons, and `Show` clears the
 * selection and loads. A load ends either in `RenderMail`, which binds the lines to
 * `MailBoxItemClick`, or in the unreachable hint. `CurrentMail` is the same object as the clicked
 * line's `Data`, so a flag set through one is seen through the other.
 */
namespace Vyr.Sdk.Mail;

/// <summary>The base of a mail screen. It pays no reward and opens no link: its success callbacks do.</summary>
public partial class BaseMailBoxPanel<TElement, TRewardContent> : Component
    where TElement : BaseMailBoxElement
    where TRewardContent : Component, IMailBoxRewardContent
{
    private const string Language = "en";

    public required MailBoxPanelUI uiManager;
    public required Template<TElement> mailboxItemTemplate;
    public required Template<TRewardContent> mailBoxRewardContentTemplate;

    /// <summary>The pool of lines. Those beyond the list are hidden and hold no mail.</summary>
    protected readonly List<TElement> mailItems = [];

    protected TRewardContent? mailBoxRewardContent;

    public MailBoxItem? CurrentMail { get; protected set; }

    /// <summary>
    /// Lines without a mail give null, which `OfType` drops. The query is lazy and reads the pool
    /// afresh each time.
    /// </summary>
    protected IEnumerable<MailBoxItem> ListedMails => mailItems.Select(element => element.Data).OfType<MailBoxItem>();

    protected IEnumerable<MailBoxItem> ClaimableMails =>
        ListedMails.Where(mail => mail is { type: MailContentType.Reward, used: false });

    public virtual void Show()
    {
        if (uiManager is null)
            return;
        CurrentMail = null;
        Owner.SetActive(true);
        LoadMail();
        uiManager.detailPanel.SetActive(false);
        uiManager.rewardText.Owner.SetActive(false);
    }

    public virtual void Close() => Owner.SetActive(false);

    /// <summary>
    /// Needs a real id: null would match the first line that holds no mail.
    /// </summary>
    public TElement? GetMailItem(string mailBoxId) => mailItems.Find(element => element.Data?.id == mailBoxId);

    public TElement? GetMailItem(MailBoxItem mail) => GetMailItem(mail.id);

    protected override void OnWake() => CheckUI();

    protected override void OnStart()
    {
        // The close button is hooked elsewhere, by `SetUIEventHandler`, once `CheckUI` finds
        // nothing missing.
        uiManager.buttonDeleteMail.Clicked += DeleteMail;
        uiManager.buttonSubmit.Clicked += SubmitInput;
        uiManager.buttonClaimAll.Clicked += ClaimAll;
        uiManager.buttonDeleteRead.Clicked += DeleteAll;
        uiManager.buttonRetry.Clicked += LoadMail;
        AddRewardContent();
    }

    /// <summary>
    /// Both `Show` and the retry button come through here, so one override changes the source for
    /// both.
    /// </summary>
    protected virtual void LoadMail() => LoadMailFromServer();

    /// <summary>
    /// Asks for the list. Until it comes neither hint shows, and a list that does not come says so: an empty box
    /// would tell the player that nothing was sent.
    /// </summary>
    protected virtual void LoadMailFromServer()
    {
        uiManager.panelEmpty.SetActive(false);
        uiManager.panelUnreachable.SetActive(false);
        // `VYRMailBox` calls nothing back when there is no SDK object, so without this check
        // neither hint would appear.
        if (VYRBehaviour.GetInstance() is null)
        {
            SetActivePanelUnreachable();
            return;
        }

        VYRMailBox.GetMails(
            mails =>
            {
                // Null is an unreadable reply; an empty array is a good one and leads to the empty
                // hint. The reply may also arrive after the panel is destroyed.
                if (mails is null)
                    SetActivePanelUnreachable();
                else if (!IsDestroyed)
                    RenderMail([.. mails]);
            },
            Language,
            (_, _) => SetActivePanelUnreachable());
    }

    protected virtual void RenderMail(List<MailBoxItem> data)
    {
        // Every line is cleared first because the new list may be shorter. With five lines and
        // three mails, `missing` starts at -2, nothing is spawned, and `Zip` binds three lines
        // while two stay hidden. With two lines and five mails, three are spawned.
        mailItems.ForEach(Unlist);
        for (var missing = data.Count - mailItems.Count; missing > 0; missing--)
            AddMailElement();
        foreach (var (element, mail) in mailItems.Zip(data))
            element.Init(mail, MailBoxItemClick);
        uiManager.panelUnreachable.SetActive(false);
        SetActivePanelEmpty();
        // Also drops `CurrentMail`, which belongs to the list just replaced.
        SetActivePanelEmptyContent(true);
    }

    protected virtual void AddMailElement() => mailItems.Add(mailboxItemTemplate.Spawn(uiManager.elementHolder));

    protected virtual void SetUIEventHandler() => uiManager.buttonClose.Clicked += Close;

    protected void AddRewardContent() =>
        mailBoxRewardContent = mailBoxRewardContentTemplate.Spawn(uiManager.rewardContentHolder);

    protected void CheckUI()
    {
        if (uiManager is null)
            Log.Error("Error not setup UIManager in MailBoxPanel");
        else if (uiManager.FindMissing() is { } missing)
            Log.Error($"Error not setup '{missing}' of UIManager in MailBoxPanel");
        else
            SetUIEventHandler();
    }

    /// <summary>
    /// Showing the placeholder ends the selection; hiding it selects nothing, so the caller sets
    /// `CurrentMail` itself.
    /// </summary>
    protected void SetActivePanelEmptyContent(bool value)
    {
        uiManager.panelEmptyContent.SetActive(value);
        if (value)
            CurrentMail = null;
    }

    protected void SetActivePanelUnreachable()
    {
        if (IsDestroyed)
            return;
        uiManager.panelEmpty.SetActive(false);
        uiManager.panelUnreachable.SetActive(true);
    }

    protected void SetActivePanelEmpty() =>
        uiManager.panelEmpty.SetActive(!mailItems.Exists(element => element.Owner.IsActiveSelf));

    protected MailBoxItem? CloneMailBoxItem(MailBoxItem? source) => source?.Copy();

    protected MailBoxItem? CloneCurrentMail() => CloneMailBoxItem(CurrentMail);

    /// <summary>
    /// Both steps belong together: `SetActivePanelEmpty` goes by the active flag, while
    /// `GetMailItem` and `ListedMails` go by `Data`.
    /// </summary>
    private static void Unlist(TElement element)
    {
        element.Owner.SetActive(false);
        element.SetDataNull();
    }
}
