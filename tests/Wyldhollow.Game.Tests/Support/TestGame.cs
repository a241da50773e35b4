using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests.Support;

/// <summary>The real game for a test. Each area adds its own shorthands as extensions, beside its tests.</summary>
public sealed class TestGame(Func<RunSettings, RunSettings>? adjust = null) : HeadlessGame(adjust)
{
    /// <summary>A new game, just as the loading screen has gone.</summary>
    public static TestGame Launched()
    {
        var game = new TestGame();
        game.Launch();
        return game;
    }
}
