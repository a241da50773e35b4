/*
 * Checks that an avatar picked from the panel and a name typed by the player are saved and read
 * back after a restart.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Profile;

namespace Wyldhollow.Game.Tests.Services;

public sealed class ProfileTests
{
    [Fact]
    public void The_chosen_avatar_and_the_typed_name_outlast_a_restart()
    {
        using var game = TestGame.Launched();
        SceneDirector.ActiveScene.Add(Kit.Popup("notice", out _, ProfileTemplate.Build(out var name)));
        name.SetUp();
        var madeUp = name.playerName.Text;
        // The name is made up with random digits, so the test keeps it and later expects it with
        // the typed "x" added.
        Assert.Matches(@"^Player\d{4}$", madeUp);

        game.Tap(name.playerName);
        InputQueue.Current.Type("x");
        game.Step();
        var avatar = SceneDirector.FindFirst<SetAvatar>()!;
        game.Tap(avatar.Owner.Get<Button>());
        game.Wait(6);
        game.Tap(PanelAvatar.Instance.elements[3].Owner.Get<Button>());
        Assert.EndsWith("avatar_3", avatar.avatarIcon.Sprite!.Name);
        // Picking one avatar must clear the tick of the one before.
        Assert.Single(PanelAvatar.Instance.elements, element => element.tick.IsActive);

        game.Restart();
        Assert.Equal((3, madeUp + "x"), (PlayerFacts.Record.playerInfo.avtId, NameInput.GetPlayerName()));
    }
}
