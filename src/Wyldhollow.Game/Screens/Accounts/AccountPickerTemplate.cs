/*
 * Builds the popup in which a player picks a local account. Each line's button passes its account
 * to the shared AccountPickerPopup, which closes the frame and calls onAnswer.
 */
using Wyldhollow.Game.Screens.Profile;
using Wyldhollow.Platform.SignIn;

namespace Wyldhollow.Game.Screens.Accounts;

/// <summary>The local accounts, one a line, under a sentence that says what they are.</summary>
public static class AccountPickerTemplate
{
    /// <summary>
    /// Used in turn by position, so the fourth account (3 % 3 = 0) shows 9 again.
    /// </summary>
    private static readonly int[] Avatars = [9, 10, 12];

    public static SceneObject Build(IReadOnlyList<LocalAccount> accounts, Action<LocalAccount?> onAnswer)
    {
        var popup = Kit.Popup(
            "account_title",
            out var frame,
            Kit.Row(Kit.Icon("ui_computer", 110), Kit.Text(Theme.Body, "account_des").AlignedLeft().Grow()).Spaced(28),
            Kit.Column().Out(out var list));
        // The picker needs the frame and the lines need the picker, so the popup is made with an
        // empty column that is filled last.
        var picker = new AccountPickerPopup { frame = frame, onAnswer = onAnswer };
        list.Containing(accounts.Select((account, i) => Line(account, Avatars[i % Avatars.Length], picker)));
        return popup.Named("Account Picker").Pausing().With(picker);
    }

    private static SceneObject Line(LocalAccount account, int avatar, AccountPickerPopup picker)
    {
        var line = Kit.Card(
            Kit.IconSlot(out var face),
            Kit.Details(Kit.Literal(Theme.Heading, account.Name), Kit.Text(Theme.Detail, "account_local")),
            Kit.Button(Theme.Green, "account_choose", out var choose).Named(account.Id));
        face.ShowIcon(PanelAvatar.IconOf(avatar));
        choose.Clicked += () => picker.Answer(account);
        return line;
    }
}
