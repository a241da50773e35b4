using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>The popup of local accounts. It answers once: with the account, or with none when it is closed.</summary>
public sealed class AccountPickerPopup : Component
{
    public required PopupFrame frame;
    public required Action<LocalAccount?> onAnswer;

    public void Answer(LocalAccount? account)
    {
        if (!frame.IsOpen)
            return;
        frame.DisappearForGood();
        onAnswer(account);
    }

    protected override void OnWake() => frame.CloseClicked += () => Answer(null);
}
