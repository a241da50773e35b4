/*
 * Runs the avatar picker: numbers its cells, opens and closes its frame, and stores the choice. A
 * tapped cell calls SelectAvatar, which saves the number and sends the message on which the cells
 * redraw.
 */
using Wyldhollow.Game.Services.Accounts;

namespace Wyldhollow.Game.Screens.Profile;

/// <summary>The avatar picker.</summary>
public sealed class PanelAvatar : BasePopup<PanelAvatar>
{
    private const float CloseSeconds = 0.25f;

    public required PopupFrame frame;
    public required IReadOnlyList<AvatarElement> elements;

    public static string IconOf(int avatarNumber) => $"avatar_{avatarNumber}";

    public override void Initialize()
    {
        frame.CloseClicked += OnClickClose;
        for (var i = 0; i < elements.Count; i++)
            elements[i].Init(i, SelectAvatar);
    }

    public void Show()
    {
        frame.Appear();
        // The picture may have arrived since Initialize, which would have left this cell hidden.
        if (FacebookController.Instance?.ProfilePicture is not null)
            elements[0].Init(0, SelectAvatar);
    }

    public override void OnClickClose() => frame.Disappear(CloseSeconds);

    public void SelectAvatar(int index)
    {
        // Set before the message goes out, because listeners read the number from the record.
        PlayerFacts.Record.playerInfo.avtId = index;
        DataManager.Current.SaveData();
        Bus.Send(OzmMessageType.OnChangeAvatar);
    }
}
