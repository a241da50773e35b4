/*
 * Checks that moving the device clock forward and back can't earn a day's free goods twice.
 * ClaimerOf turns a kind of reward into a function that takes what the day offers and returns how
 * many were paid, so one test covers the daily reward, the free market goods and the rewarded ads.
 * Restart with a time span shifts the clock between claims.
 */
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Shop.Market;
using Wyldhollow.Game.Shop.Storefront;
using static Wyldhollow.Game.Tests.Shop.ShopShorthands;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class ClockTripTests
{
    /// <summary>
    /// Stops the ad loop should the quota never run out.
    /// </summary>
    private const int Enough = 100;

    private static AdsController Gate => AdsController.Instance!;

    private static DailyMarketController Market => ShopPanelController.Instance.dailyMarketController;

    [Theory]
    [InlineData("daily reward")]
    [InlineData("daily market")]
    [InlineData("rewarded ad")]
    public void A_day_taken_on_a_trip_of_the_clock_forward_and_back_is_not_paid_again_until_its_next_day(string kind)
    {
        using var game = OnIsland(questsDone: 5);
        var claim = ClaimerOf(kind, game);
        Assert.True(claim() > 0);

        // Counting from the first day, the claims fall on days 0, 1, 0, 1 and 2. Days 0 and 1 pay
        // once each, the return visits pay nothing, and day 2 is new.
        game.Restart(TimeSpan.FromDays(1));
        Assert.True(claim() > 0);

        game.Restart(TimeSpan.FromDays(-1));
        Assert.Equal(0, claim());
        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal(0, claim());

        game.Restart(TimeSpan.FromDays(1));
        Assert.True(claim() > 0);
    }

    /// <summary>Takes all that the day has left of the kind, and tells how many were paid.</summary>
    private static Func<int> ClaimerOf(string kind, TestGame game) => kind switch
    {
        "daily reward" => ClaimTheDay,
        "daily market" => () => TakeTheFreeGoods(game),
        _ => WatchEveryAd,
    };

    private static int ClaimTheDay()
    {
        var before = DailyClaims.Count;
        DailyRewardUI.Instance.Show();
        DailyRewardUI.Instance.OnClickClaim();
        DailyRewardUI.Instance.OnClickClaim();
        return DailyClaims.Count - before;
    }

    private static int TakeTheFreeGoods(TestGame game)
    {
        ShopPanelController.Instance.OnClickDailyMacket();
        // The free stalls are listed before any is taken, so purchases can't alter the selection
        // midway.
        return Market.itemElements.Where(stall => stall.IsFree).ToList().Sum(stall => Take(stall, game));
    }

    private static int WatchEveryAd()
    {
        var views = 0;
        for (; views < Enough && Gate.HasQuota(Placements.MarketReset); views++)
            Gate.OnWatchAdsCompleted(Placements.MarketReset);
        return views;
    }

    private static int Take(DailyMarketElementController stall, TestGame game)
    {
        // The key is read before the purchase, so both counts concern the same goods even if the
        // stall changes.
        var goods = stall.shopItemConfig!.Item.Key;
        var before = game.Carried(goods);
        stall.OnClickPurchaseBtn();
        return game.Carried(goods) - before;
    }
}
