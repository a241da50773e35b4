/*
 * Checks the daily reward calendar: when it opens, what a claim pays and how its cards are
 * labelled from day to day. The tests move the wall clock by whole days or set the number of
 * claims on record, then read the captions of the first cards.
 */
using Wyldhollow.Game.Screens.DailyReward;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class DailyRewardTests
{
    private static DailyRewardUI Calendar => DailyRewardUI.Instance;

    private static string[] FirstDays => [.. Calendar.elements.Take(3).Select(card => card.textDay.Text)];

    [Fact]
    public void The_calendar_opens_with_its_quest_pays_once_and_offers_the_next_day_at_midnight()
    {
        using var game = TestGame.AtQuest("q_m10");
        var icon = SceneDirector.FindFirst<DailyRewardButton>()!;
        Assert.False(icon.icon.IsActive);
        game.WallClock.Advance(TimeSpan.FromDays(1));
        // The quest controller is taken off this message, so the completion sent by hand reaches
        // only the other listeners.
        Bus.Unsubscribe(game.Quests, OzmMessageType.OnCompleteQuest);
        DataWrapperQuest.CompleteQuestSimple("q_m10");
        Bus.Send(OzmMessageType.OnCompleteQuest, "q_m10");
        game.Wait(1);
        Assert.Equal(["Today", "Tomorrow", "Day 3"], FirstDays);

        var coins = DataWrapperItem.Coin;
        // The double tap must add 150 coins and one claim, not two.
        game.DoubleTap(Calendar.btnClaim.Get<Button>());
        Assert.Equal((coins + 150, 1), (DataWrapperItem.Coin, DailyClaims.Count));
        Assert.Equal((true, false, true), (icon.icon.IsActive, icon.noti.IsActive, Calendar.btnCountDown.IsActive));

        game.WallClock.Advance(TimeSpan.FromDays(1));
        // The open calendar has to notice the new day by itself, without being shown again.
        game.Wait(1.1f);
        Assert.Equal(["Day 1", "Today", "Tomorrow"], FirstDays);
        Assert.True(Calendar.btnClaim.IsActive);
    }

    [Theory]
    [InlineData(6, "Day 9")]
    [InlineData(699, "Day 702")]
    public void The_seventh_claim_turns_to_the_next_week_even_past_the_end_of_the_table(int claimed, string secondCard)
    {
        using var game = TestGame.AtQuest("q_m11");
        game.WallClock.Advance(TimeSpan.FromDays(1));
        game.Record.dailyRewardClaimed = claimed;
        Calendar.Show();
        Calendar.OnClickClaim();
        // Claim 7 completes a week, so the first card is day 8, "Tomorrow", and the second day 9.
        // Likewise claim 700 ends week 100 and leads to days 701 and 702.
        Assert.Equal(["Tomorrow", secondCard], FirstDays[..2]);
        Assert.DoesNotContain(Calendar.elements, card => card.CanClaim || card.completeGroup.IsActive);
    }
}
