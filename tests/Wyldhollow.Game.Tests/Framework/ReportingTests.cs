/*
 * Checks which game events reach analytics. Tests call the logging helpers, step two frames and
 * count the events recorded under a name.
 */
using Vyr.Sdk.Analytics;
using Wyldhollow.Game.Tests.Services;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class ReportingTests
{
    /// <summary>
    /// Coins and gems are reported when earned and spent, a plank only when earned, and a tool not
    /// at all.
    /// </summary>
    [Theory]
    [InlineData(Items.Coins, 1, 1)]
    [InlineData(Items.Gems, 1, 1)]
    [InlineData(Items.Plank, 1, 0)]
    [InlineData(Tools.Axe, 0, 0)]
    public void Goods_are_reported_when_gained_and_currencies_both_ways(string itemId, int gains, int spends)
    {
        using var game = TestGame.Launched();

        GameUtils.LogEarnResource(itemId, 3, "test");
        GameUtils.LogSpendResource(itemId, 2, "test");
        game.Step(2);

        Assert.Equal(gains, game.Analytics("earn_virtual_currency").Count);
        Assert.Equal(spends, game.Analytics("spend_virtual_currency").Count);
    }

    [Fact]
    public void Only_a_won_quest_with_a_number_ends_a_level()
    {
        using var game = TestGame.Launched();

        // Only the first call qualifies: the second was lost, and "q_mist" has no number after
        // "q_m", which is logged as an error instead of thrown.
        GameUtils.TrackLevel("q_m27", Islands.Wyldhollow, LevelTrackingStatus.win);
        GameUtils.TrackLevel("q_m28", Islands.Wyldhollow, LevelTrackingStatus.lose);
        GameUtils.TrackLevel("q_mist", Islands.Wyldhollow, LevelTrackingStatus.win);
        game.Step(2);

        Assert.Contains("27", Assert.Single(game.Analytics("level_end")));
        Assert.Contains("Cant parse level q_mist", Assert.Single(game.Log.TakeErrors()));
    }
}
