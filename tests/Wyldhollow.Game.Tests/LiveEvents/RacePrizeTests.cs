/*
 * Checks that the prize of a won board reaches the player once, whatever happens between the win
 * and the payment. The main test wins a board, has Bring cause one Upset, closes the popups that
 * are left, and compares the gems with a sum worked out beforehand. A restart at the end shows
 * that nothing is paid again. The other tests cover an unrelated reward, a restored record and a
 * reset.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.Screens.Race;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Tests.LiveEvents;

public sealed class RacePrizeTests
{
    public enum Upset
    {
        MoreCandy,
        Quit,
        Travel,
        Restore,
        RaceEnds,
        RaceEndsThenQuit,
    }

    /// <summary>
    /// Pairs each upset with both moments, six times two cases: while the win screen is up, or
    /// after it has been dismissed.
    /// </summary>
    public static IEnumerable<object[]> Upsets =>
        from upset in Enum.GetValues<Upset>()
        from behindReward in new[] { false, true }
        select new object[] { upset, behindReward };

    [Theory]
    [MemberData(nameof(Upsets))]
    public void A_prize_is_paid_once_whatever_comes_between(Upset upset, bool behindReward)
    {
        using var game = TestGame.Racing();
        var owed = game.Gems + game.PrizeGems;
        game.WinBoard();
        Assert.Equal(PopupName.Win, game.RaceScreen);
        if (behindReward)
            game.Dismiss();

        Bring(game, upset);
        game.Wait(RaceStaging.WatchSeconds);
        // Depending on the upset, the win screen may be up, back again or gone, so it and the
        // reward panel are closed only if they show.
        if (game.RaceScreen == PopupName.Win)
            game.Dismiss();
        RewardPanelController.CloseIfShowing();
        game.Wait(seconds: 1);
        Assert.Equal(owed, game.Gems);
        // A race that ended leads to the end screen and the others to the next board. The case
        // that also quits is held to the gems alone.
        if (upset != Upset.RaceEndsThenQuit)
            Assert.Equal(upset == Upset.RaceEnds ? PopupName.End : PopupName.NewRace, game.RaceScreen);

        game.Restart();
        game.Wait(RaceStaging.WatchSeconds);
        Assert.NotEqual(PopupName.Win, game.RaceScreen);
        Assert.Equal(owed, game.Gems);
    }

    [Fact]
    public void A_later_reward_leaves_the_race_popup_alone()
    {
        using var game = TestGame.Racing();
        game.WinBoard();
        game.TakePrize();
        game.Tap(game.RacePopup.btnNewRace);
        // This coin has nothing to do with the race. Closing a prize moves the race popup on to
        // NewRace, but closing this reward must leave it on Main.
        RewardPanelController.Instance.Spawn(new Pack([Items.Coins], [1]), shouldClaimReward: true);
        game.Wait(RaceStaging.WatchSeconds);
        RewardPanelController.Instance.OnClickClose();
        Assert.Equal(PopupName.Main, game.RaceScreen);
    }

    [Fact]
    public void Progress_after_a_restore_goes_into_the_restored_record_and_a_reset_stops_the_race()
    {
        using var game = TestGame.Racing();
        Bring(game, Upset.Restore);
        game.Race.AddPoint(7);
        // The restart drops what is only in memory, so the 7 points can come back only if they
        // were written to the restored record.
        game.Restart();
        Assert.Equal(7, game.Race.Board!.point);

        DataManager.Current.ResetData();
        game.Step(2);
        Assert.Null(game.Race.Data);
        Assert.Single(SceneDirector.FindAll<UpdateCaller>());
    }

    private static void Bring(TestGame game, Upset upset)
    {
        switch (upset)
        {
            case Upset.MoreCandy:
                game.Race.AddPoint(1);
                break;
            case Upset.Quit:
                game.Restart();
                break;
            case Upset.Travel:
                game.Visit(Islands.Emberreach, openZones: 1);
                break;
            case Upset.Restore:
                // Writing and reading JSON gives a record that shares no objects with the live
                // one, as a restored copy would.
                var copy = RecordJson.Read<GameData>(RecordJson.Write(game.Record));
                Assert.True(DataManager.Current.ReplaceData(copy));
                game.Reload();
                break;
            // Serves both upsets that end the race; the steps let the game notice the new time
            // before a possible restart.
            default:
                game.WallClock.Advance(game.PastTheEnd);
                game.Step(2);
                if (upset == Upset.RaceEndsThenQuit)
                    game.Restart();
                break;
        }
    }
}
