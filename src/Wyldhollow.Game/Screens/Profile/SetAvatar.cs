namespace Wyldhollow.Game.Screens.Profile;

/// <summary>Shows the player's avatar, and opens the picker when tapped.</summary>
public sealed class SetAvatar : Component, IMessageHandle
{
    public required Picture avatarIcon;

    public static void SetAvatarImage(Picture avatarImage)
    {
        var player = PlayerFacts.Record.playerInfo;
        if (player.avtId == 0)
            player.avtId = 1;
        SpriteManager.LoadIcon(PanelAvatar.IconOf(player.avtId), sprite => avatarImage.Sprite = sprite);
    }

    public void UpdateAvatar() => SetAvatarImage(avatarIcon);

    public void Handle(Message message) => UpdateAvatar();

    public void OnClickOpenAvatarPanel()
    {
        PanelAvatar.Instance.Show();
        Bus.Send(OzmMessageType.OnChangeAvatar);
    }

    // Each time it comes up, because a record restored from the cloud brings its own avatar.
    protected override void OnEnable() => UpdateAvatar();

    protected override void OnStart() => Bus.Subscribe(this, OzmMessageType.OnChangeAvatar);

    protected override void OnDestroy() => Bus.Unsubscribe(this, OzmMessageType.OnChangeAvatar);
}
