/*
 * Follows the ranking race from the quest that opens it to its end date. Many tests begin with
 * TestGame.Racing, which launches a game and joins the race; they then add points or move the wall
 * clock, and read the current board and the screen of the race popup. Restart with a time away
 * stands for a closed game, whose missed time must be made up at the next start. The last test
 * checks a rival's timetable directly, without a race.
 */
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Race;
using Wyldhollow.Game.Screens.Tutorials;
using Wyldhollow.Game.Tests.Services;

namespace Wyldhollow.Game.Tests.LiveEvents;

public sealed class RaceTests
{
    [Fact]
    public void The_quest_opens_the_race_with_a_dialogue_a_lesson_and_a_second_dialogue()
    {
        using var game = TestGame.Launched();
        game.Visit(openZones: 4);
        // Opening four zones is not enough: the icon must stay hidden until the race is unlocked.
        Assert.False(game.RaceIcon.icon.IsActive);

        game.UnlockRace();
        game.ReadDialogue();
        game.Wait(seconds: 5);
        Assert.True(TutorialObject.IsAnyTutActive);

        game.Tap(game.RaceIcon.button);
        game.Wait(seconds: 1);
        Assert.Equal(PopupName.Main, game.RaceScreen);
        // Closing the race popup is what ends the lesson and brings up the second dialogue.
        game.Dismiss();
        Assert.True(DialogManager.Instance!.IsShowing);
        Assert.False(TutorialObject.IsAnyTutActive);
    }

    [Fact]
    public void Harvesting_scores_candy_at_the_rate_of_the_item_and_none_enters_the_bag()
    {
        using var game = TestGame.Racing();
        for (var drop = 0; drop < 160; drop++)
        {
            Bus.Send(OzmMessageType.OnDropResource, Vector2.Zero, Items.Wood);
            Bus.Send(OzmMessageType.OnDropResource, Vector2.Zero, Items.Coins);
        }

        // For 160 drops of each item the range allows 0.175 to 0.4375 candy a pair, which leaves
        // room for chance. The candy counts as points on the board and must not appear among the
        // carried items.
        Assert.InRange(game.Race.Board!.point, 28, 70);
        Assert.Equal($"{game.Race.Board!.point}/100", game.RaceIcon.textProgress.Text);
        Assert.Equal(0, game.Carried(Items.Candy));
    }

    [Fact]
    public void Rivals_win_while_the_game_is_closed_and_the_rank_is_raced_again()
    {
        using var game = TestGame.Racing();
        var gems = game.Gems;
        // No step runs during these 75 minutes, so the rivals' points have to be worked out from
        // the time that passed.
        game.Restart(away: TimeSpan.FromMinutes(75));
        game.Wait(RaceStaging.WatchSeconds);
        Assert.Equal(PopupName.Lose, game.RaceScreen);

        game.Dismiss();
        game.Tap(game.RacePopup.btnNewRace);
        Assert.Equal((PopupName.Main, gems), (game.RaceScreen, game.Gems));
        // A lost board adds another of the same rank, hence two entries with rank 1; a win would
        // have led to rank 2.
        Assert.Equal([1, 1], game.Race.Data!.ranks.Select(board => board.rank));
    }

    [Fact]
    public void A_winner_keeps_the_place_when_the_rivals_arrive_later()
    {
        using var game = TestGame.Racing();
        // The largest int tests the sum as well as the place: if the next AddPoint made the total
        // wrap round to a negative number, the player would drop behind the rivals.
        game.Race.AddPoint(int.MaxValue);
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Race.AddPoint(1);
        Assert.Equal(1, game.Race.Board!.top);
    }

    [Fact]
    public void Ten_won_boards_pay_ten_prizes_and_the_next_race_comes_a_day_after_the_end()
    {
        using var game = TestGame.Racing();
        var owed = game.Gems;
        for (var rank = 1; rank <= 10; rank++)
        {
            // No popup is open in the first round, so the call is skipped. In later rounds it
            // leaves the NewRace screen for the next board, which must be current before its rank
            // and prize are read.
            game.RaceIcon.popup?.OnClickGoNewRace();
            Assert.Equal(rank, game.Race.Board!.rank);
            owed += game.PrizeGems;
            game.WinBoard();
            // The last board has no successor, so a restart between its win and its prize is tried
            // here. The icon must still be there, or the player could not reach the prize.
            if (rank == 10)
            {
                game.Restart();
                game.Wait(RaceStaging.WatchSeconds);
                Assert.True(game.RaceIcon.icon.IsActive);
            }

            game.TakePrize();
        }

        Assert.Equal((PopupName.End, owed), (game.RaceScreen, game.Gems));
        game.Dismiss();
        Assert.Null(game.Race.Data);
        Assert.False(game.RaceIcon.icon.IsActive);

        // The finished race leaves no data behind, and a day later a new one must begin at rank 1
        // without any call from the test.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Wait(seconds: 1);
        Assert.Equal(1, game.Race.Board!.rank);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_date_ends_the_race_cleanly_even_between_two_boards(bool whileClosed)
    {
        using var game = TestGame.Racing();
        game.WinBoard();
        game.TakePrize();
        // Both branches pass the end date. In the first the game is closed at the time and has to
        // find out when it starts; in the second it has to notice while running.
        if (whileClosed)
            game.Restart(away: game.PastTheEnd);
        else
            game.WallClock.Advance(game.PastTheEnd);
        game.Wait(seconds: 1);
        Assert.Equal(PopupName.End, game.RaceScreen);

        game.Dismiss();
        // Points that arrive after the end must not revive the race. The event stays marked as
        // complete with its id and data empty, and no popup opens even three days later.
        game.Race.AddPoint(5);
        game.Restart(away: TimeSpan.FromDays(3));
        Assert.True(DataWrapperLiveops.MainLine is { currentEventId: "", currentEventDataJSON: "", isComplete: true });
        Assert.Null(game.RaceScreen);
    }

    [Fact]
    public void A_race_whose_date_has_passed_never_starts()
    {
        using var game = TestGame.Launched();
        // The end passes before JoinRace, so joining must leave the event id empty.
        game.WallClock.Advance(game.PastTheEnd);
        game.JoinRace(openZones: 1);
        game.Wait(seconds: 2);
        Assert.Equal("", DataWrapperLiveops.MainLine.currentEventId);
        Assert.Null(game.RaceScreen);
    }

    [Theory]
    [InlineData("""{"eventId": "liveops_ranking_exp", "timeEnd": "20370101"}""", "20370101")]
    [InlineData("not a table", "")]
    public void A_remote_table_replaces_the_shipped_one_even_when_it_cannot_be_read(string table, string timeEnd)
    {
        using var game = new TestGame();
        game.LaunchWithRemote(LiveopsRankingExpController.EVENT_ID, table);
        game.Restart();
        // The unreadable table must give an empty end date, not the shipped one, so a bad remote
        // value still displaces the shipped table here.
        Assert.Equal(timeEnd, game.Race.Config.timeEnd);
    }

    [Fact]
    public void A_board_with_fewer_rivals_hides_the_spare_rows()
    {
        using var game = TestGame.Racing();
        game.Race.Data!.bots.RemoveRange(0, 2);
        game.RaceIcon.OnClick();
        // With two rivals taken away, three rows must remain active and the spare ones be hidden.
        Assert.Equal(3, game.RacePopup.playerElements.Count(row => row.IsActive));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    [InlineData(3000)]
    [InlineData(90000)]
    public void A_rival_reaches_its_final_points_in_whatever_time_is_left(int secondsLeft)
    {
        using var game = new TestGame();
        var bot = new BotData { finalPoint = 300, totalTimePlay = 60000 };
        bot.Setup(secondsLeft);
        // The slices fill the time left but no more than the rival's own total: 100 seconds left
        // gives 100, and 90,000 gives 60,000.
        Assert.Equal(Math.Min(secondsLeft, 60000), bot.timeSlices.Sum());
        // Slices at odd indexes are those spent playing, and none may be empty, however little
        // time is left.
        Assert.All(bot.timeSlices.Where((_, i) => i % 2 == 1), play => Assert.True(play > 0));

        bot.CalculatePoint(0);
        Assert.Equal(0, bot.CurrentPoint);
        bot.CalculatePoint(secondsLeft);
        // The rival may overshoot its 300 points by up to 5 but may not fall short.
        Assert.InRange(bot.CurrentPoint, 300, 305);
    }
}
