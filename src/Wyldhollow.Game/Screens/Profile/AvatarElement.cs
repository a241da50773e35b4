/*
 * Draws one cell of the avatar picker and keeps its highlight in step with the player's record.
 * Init gives the cell its number, picture and click handler. A tap only passes the number to that
 * handler; the highlight moves when the avatar-changed message comes back.
 */
using Wyldhollow.Game.Services.Accounts;

namespace Wyldhollow.Game.Screens.Profile;

/// <summary>
/// One choice of the avatar picker. Choice 0 is the social network's profile picture, when there is one.
/// </summary>
public sealed class AvatarElement : Component, IMessageHandle
{
    public required Picture icon;
    public required SceneObject tick;
    public required Plate bgImg;
    public required PlateStyle bgGray;
    public required PlateStyle bgOrange;

    private int index;
    private Action<int>? onClick;

    public void Init(int index, Action<int>? onClick)
    {
        this.index = index;
        this.onClick = onClick;
        if (index > 0)
        {
            SpriteManager.LoadIcon(PanelAvatar.IconOf(index), sprite => icon.Sprite = sprite);
            return;
        }

        // Without a profile picture the cell is hidden, so Init must run again once there is one.
        icon.Sprite = FacebookController.Instance?.ProfilePicture;
        Owner.SetActive(icon.Sprite is not null);
    }

    public void OnClickSelected() => onClick?.Invoke(index);

    public void UpdateAvatar()
    {
        var isChosen = PlayerFacts.Record.playerInfo.avtId == index;
        bgImg.Style = isChosen ? bgOrange : bgGray;
        tick.SetActive(isChosen);
    }

    public void Handle(Message message) => UpdateAvatar();

    /// <summary>
    /// A disabled cell hears no messages, so it catches up with the record here.
    /// </summary>
    protected override void OnEnable()
    {
        Bus.Subscribe(this, OzmMessageType.OnChangeAvatar);
        UpdateAvatar();
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnChangeAvatar);
}
