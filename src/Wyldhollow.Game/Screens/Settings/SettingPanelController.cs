/*
 * Runs the settings popup: it opens the language and mail panels, the links and the account
 * dialogs, and keeps what it shows up to date. While enabled it listens on the Bus, so a changed
 * language rewrites the code tag and a closed mailbox checks the mail again. Mail and sign-in
 * answer through callbacks, which may find the popup gone and then do nothing.
 */
using Vyr.Sdk.Mail;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Game.Screens.Mail;
using Wyldhollow.Game.Services.Accounts;

namespace Wyldhollow.Game.Screens.Settings;

/// <summary>The settings popup, which is built at each opening.</summary>
public sealed class SettingPanelController : Component, IMessageHandle
{
    private const string MailLanguage = "en";

    public required PopupFrame popupAnimator;
    public required Label languageCodeTxt;
    public required SceneObject newVersionNotification;
    public required Template<LanguagePanelUI> languagePanelTemplate;
    public required Button loginBtn;
    public required Button logOutBtn;
    public required SceneObject mailboxNoti;

    private static AccountTransactionController Account => AccountTransactionController.Instance!;

    /// <summary>
    /// PopupManager must exist by now, as the popup becomes a child of its object.
    /// </summary>
    public static void Spawn() =>
        SettingsTemplate.Build().SetParent(PopupManager.Instance!.Owner, keepWorldPlace: false);

    public static void GoToStore() => Links.OpenStore();

    /// <summary>
    /// Only two message types are subscribed to, so the else branch stands for OnChangeLanguage.
    /// </summary>
    public void Handle(Message message)
    {
        if (message.type == OzmMessageType.OnCloseMailBox)
            CheckMail();
        else
            SetLanguageCode();
    }

    public void SetLanguageCode() =>
        languageCodeTxt.Text = LanguagePanelUI.GetLanguageCode(Translator.Current.Language.Name);

    public void OnChooseLanguage() => languagePanelTemplate.Spawn(Owner);

    /// <summary>
    /// The mailbox hangs under the popup manager, not under this panel, and its closing is learnt
    /// from OnCloseMailBox.
    /// </summary>
    public void OnClickMailBox(Template<MailBoxUI> template) => template.Spawn(PopupManager.Instance!.Owner);

    public void OnClickSupport() => Links.OpenSupportMail();

    public void OnClickNewVersion() => GoToStore();

    public void OnClickPrivacyPolicy() => Links.OpenPrivacyPage();

    public void OnClickSaveProgress() => Account.LogIn(() => ShowAccount(isLoggedIn: true));

    /// <summary>
    /// LogOut is passed as the dialog's callback, so this click alone signs nobody out.
    /// </summary>
    public void OnClickLogOut() => SystemNotificationUI.Instance!.ShowNotification(
        NotificationType.Confirmation,
        GameUtils.GetTranslateText("logout_des"),
        GameUtils.GetTranslateText("Log out"),
        LogOut);

    public void OnClickClose() => popupAnimator.DisappearForGood();

    /// <summary>Shows the account button that is true now, should a sign-in have been let go.</summary>
    public void ShowAccount() => ShowAccount(Account.IsLoggedIn());

    protected override void OnStart()
    {
        SetLanguageCode();
        newVersionNotification.SetActive(TimeManager.HasNewerVersion());
    }

    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnChangeLanguage, OzmMessageType.OnCloseMailBox);
        ShowAccount();
        CheckMail();
    }

    /// <summary>
    /// The list must match the one in OnEnable, or a disabled panel would go on receiving messages.
    /// </summary>
    protected override void OnDisable() =>
        Bus.Unsubscribe(this, OzmMessageType.OnChangeLanguage, OzmMessageType.OnCloseMailBox);

    private void LogOut()
    {
        OnClickClose();
        Account.LogOut();
        ShowAccount(isLoggedIn: false);
    }

    private void CheckMail()
    {
        // The dot is hidden until the answer comes, so an old one does not linger. A null answer
        // keeps it hidden, and one unused mail is enough to show it.
        mailboxNoti.SetActive(false);
        VYRMailBox.GetMails(ShowMailDot, MailLanguage);
    }

    // These two answers may come after the popup has been closed.
    private void ShowMailDot(MailBoxItem[]? mails)
    {
        if (this.IsAlive)
            mailboxNoti.SetActive(mails?.Any(mail => !mail.used) == true);
    }

    /// <summary>
    /// Exactly one of the two account buttons is active after this, unless the popup has gone.
    /// </summary>
    private void ShowAccount(bool isLoggedIn)
    {
        if (this.IsGone)
            return;

        loginBtn.Owner.SetActive(!isLoggedIn);
        logOutBtn.Owner.SetActive(isLoggedIn);
    }
}
