using Wyldhollow.Playtest;

namespace Wyldhollow.Game.Tests;

/// <summary>The real game for a test. Each area adds its own shorthands as extensions, beside its tests.</summary>
public sealed class TestGame(Func<RunSettings, RunSettings>? adjust = null) : HeadlessGame(adjust)
{
    /// <summary>A new game, just as the loading screen has gone: the hero is still at sea.</summary>
    public static TestGame Launched()
    {
        var game = new TestGame();
        game.Launch();
        return game;
    }

    /// <summary>A new game past the boat, with the hero on the first beach.</summary>
    public static TestGame Ashore()
    {
        var game = Launched();
        game.Visit(openZones: 1);
        return game;
    }
}
