/*
 * Covers the opening boat trip: steering, the ferry that ends it, the limit on how far the boat
 * can stray, and the setting that skips it. Each test owns its game and starts it at sea, except
 * the last, which must prepare a file before launching.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.World.Boat;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Tests.World.Harvesting;

public sealed class BoatTests
{
    [Fact]
    public void A_new_game_begins_at_sea_and_the_ferry_puts_the_hero_ashore_for_good()
    {
        using var game = TestGame.Launched();
        var boat = SceneDirector.FindFirst<BoatFTUEController>()!;
        Assert.False(PlayerController.Instance!.Owner.IsActive);

        game.Hold(Key.D, 0.5f);
        // The boat's forward direction now points fully along positive x, so half a second of the
        // key completes the turn.
        Assert.Equal(1, Vector2.UnitY.Rotated(boat.boat.Rotation).X, 0.001);

        game.SailAshore();
        Assert.Equal("q_m1", DataWrapperQuest.MainQuest.Id);
        Assert.Equal(0, boat.blankCutscene.Alpha);

        game.Restart();
        Assert.Null(SceneDirector.FindFirst<BoatFTUEController>());
        Assert.True(PlayerController.Instance!.Owner.IsActive);
    }

    [Fact]
    public void The_boat_cannot_be_lost_at_sea()
    {
        using var game = TestGame.Launched();
        var boat = SceneDirector.FindFirst<BoatFTUEController>()!;
        // Thirty seconds of steady input would carry an unbounded boat far from the ferry.
        game.Hold(Key.A, 30);
        Assert.InRange(boat.Position.DistanceTo(boat.ferry.Position), 20, 34);
    }

    [Fact]
    public void A_remote_flag_skips_the_boat()
    {
        using var game = new TestGame();
        // Must be written before Launch for the flag to count in this start.
        File.WriteAllText(Path.Combine(game.DataFolder, "remote-config.json"), """{"tut_boat": "false"}""");
        game.Launch();
        Assert.Equal("q_m1", DataWrapperQuest.MainQuest.Id);
        Assert.True(PlayerController.Instance!.Owner.IsActive);
    }
}
