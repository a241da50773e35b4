namespace Wyldhollow.Game.Screens.Profile;

/// <summary>The player's face and name, for any screen that shows them.</summary>
public static class ProfileTemplate
{
    private const int LongestName = 16;

    /// <summary>The avatar in a frame, which opens the picker when tapped.</summary>
    public static SceneObject Avatar(float size = 150)
    {
        var slot = Kit.IconSlot(out var picture, size).Named("Avatar").Tappable(out var button)
            .Containing(Kit.Icon("ui_edit", size * 0.36f).Floating(Anchor.BottomRight.Straddled, -12, 12))
            .With(new SetAvatar { avatarIcon = picture }, out var avatar);
        button.Clicked += avatar.OnClickOpenAvatarPanel;
        return slot;
    }

    /// <summary>The name field. Call <see cref="NameInput.SetUp"/> each time its screen opens.</summary>
    public static SceneObject NameField(out NameInput input)
    {
        var nameField = Kit.TextField("player_name_hint", out var text).Named("Name")
            .Containing(Kit.Icon("ui_edit", 48).Floating(Anchor.Right, -18));
        text.MaxLength = LongestName;
        return nameField.With(new NameInput { playerName = text }, out input);
    }

    /// <summary>Both on one card.</summary>
    public static SceneObject Build(out NameInput input) =>
        Kit.Card(Avatar(), NameField(out input).Grow()).Named("Profile");
}
