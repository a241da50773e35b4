using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>Asks which local account to sign in with, in a popup made for each question.</summary>
public sealed class AccountPicker : IAccountPrompt
{
    public void Ask(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> onAnswer) =>
        AccountPickerTemplate.Build(accounts, onAnswer).Persist();
}
