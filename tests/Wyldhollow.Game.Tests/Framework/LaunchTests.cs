/*
 * Checks that no splash scene is left after launch, whether the game starts online or offline.
 */
namespace Wyldhollow.Game.Tests.Framework;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_splash_is_gone_once_the_island_shows_however_fast_the_update_check_ends(bool online)
    {
        using var game = new TestGame();
        if (online)
            game.GoOnline();

        game.Launch();

        Assert.Null(SceneDirector.FindScene(Constants.SceneName.SPLASH));
    }
}
