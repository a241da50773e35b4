/*
 * Checks what the game derives from the clock: newer versions, timers, the change of day, minutes
 * played and countdown texts. The two timer tests share TimerOf, which turns a name into a way to
 * start a timer, a way to ask whether it runs, and its length in seconds. They move the wall clock
 * by hand and then step the game so that it can react. TimerOf reads the live managers, so a game
 * must be launched before it is called.
 */
using System.Globalization;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Offers;
using Wyldhollow.Game.World.Buffs;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class TimeTests
{
    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.10", true)]
    [InlineData("1.0.0", false)]
    [InlineData("0.9", false)]
    [InlineData("soon", false)]
    [InlineData("2", false)]
    public void Only_a_later_version_number_counts_as_newer(string stored, bool newer)
    {
        using var run = new ManualRun();
        // The dotted numbers are compared part by part, so "1.10" is later than "1.0.1". Text such
        // as "soon" and a bare "2" without a dot must count as not newer instead of failing.
        Preferences.SetString(TimeManager.RemoteVersionKey, stored);
        Assert.Equal(newer, TimeManager.HasNewerVersion());
    }

    [Theory]
    [InlineData("buff")]
    [InlineData("buff taken twice")]
    [InlineData("buff of an older version")]
    [InlineData("offer")]
    [InlineData("rewarded ad")]
    [InlineData("interstitial with a reward")]
    public void A_clock_set_back_a_year_leaves_no_timer_longer_than_its_whole_length(string timer)
    {
        using var game = TestGame.Launched();
        var (start, isRunning, length) = TimerOf(timer);
        start();
        // A timer that merely compared a stored end with the clock would now have a year more to
        // run. It must still be running after the step, yet end once length + 1 seconds have
        // passed, so the time left has to be cut to the timer's own length.
        game.WallClock.Advance(TimeSpan.FromDays(-365));
        game.Step();
        Assert.True(isRunning());

        game.WallClock.Advance(TimeSpan.FromSeconds(length + 1));
        game.Step();
        Assert.False(isRunning());
    }

    [Theory]
    [InlineData("buff", "2038-01-19T03:13:00Z")]
    [InlineData("offer", "2038-01-19T03:13:00Z")]
    [InlineData("interstitial with a reward", "2038-01-19T03:13:00Z")]
    [InlineData("buff", "2100-06-01T00:00:00Z")]
    [InlineData("offer", "2100-06-01T00:00:00Z")]
    public void A_timer_runs_its_whole_length_after_2038_and_across_its_start(string timer, string startedAt)
    {
        using var game = new TestGame();
        // Signed 32-bit Unix seconds end at 03:14:07 on that day in 2038, 67 seconds after the
        // first start time. A buff of 180 seconds thus starts before the limit and ends 113
        // seconds past it, while the rows for 2100 lie wholly beyond it. The clock is set before
        // Launch so that the game starts at that date.
        game.WallClock.Now = DateTimeOffset.Parse(startedAt, CultureInfo.InvariantCulture);
        game.Launch();
        var (start, isRunning, length) = TimerOf(timer);
        start();
        game.WallClock.Advance(TimeSpan.FromSeconds(length - 2));
        game.Step();
        Assert.True(isRunning());

        // Together with the advance above this makes length + 1 seconds, so the end must fall
        // within a window of three seconds.
        game.WallClock.Advance(TimeSpan.FromSeconds(3));
        game.Step();
        Assert.False(isRunning());
    }

    [Fact]
    public void Midnight_is_announced_once()
    {
        using var run = new ManualRun();
        run.WallClock.Now = new DateTimeOffset(2027, 3, 1, 23, 59, 57, TimeSpan.Zero);
        run.Spawn(new TimeManager());
        var days = 0;
        TimeManager.SubscribeNewDayEvent(() => days++);

        // Two seconds lead to 23:59:59, just before the change. The next ten end at 00:00:09,
        // which leaves time for a wrongly repeated announcement to be counted.
        run.Wait(2);
        Assert.Equal(0, days);
        run.Wait(10);
        Assert.Equal(1, days);
    }

    [Fact]
    public void Minutes_played_are_counted_through_a_pause()
    {
        using var game = TestGame.Launched();
        // With the scale at zero, scaled time stands still, so the two minutes can be counted only
        // from time that ignores the pause.
        Clock.Scale = 0;

        game.Wait(120);

        Assert.Equal(2, DataWrapperInfo.TotalPlayTime);
    }

    [Theory]
    [InlineData(20_800)]
    [InlineData(24_855)]
    [InlineData(47_482)]
    public void The_next_day_is_right_in_the_last_second_before_midnight(long day)
    {
        // Day 24,855 begins at 2,147,472,000, the last midnight that fits a signed 32-bit integer;
        // the next, 2,147,558,400, does not. A time that is itself a midnight must lead to the
        // following one.
        var midnight = day * 86_400;
        Assert.Equal(midnight, Utils.GetNextDayUnixTime(midnight - 1));
        Assert.Equal(midnight + 86_400, Utils.GetNextDayUnixTime(midnight));
    }

    /// <summary>
    /// Negative time keeps its sign in each part: -65 seconds is -1 minute and -5 seconds. 90,061
    /// seconds is 25 hours, 1 minute and 1 second; the form with days turns that into 1 day and 1
    /// hour and drops the seconds.
    /// </summary>
    [Theory]
    [InlineData(3599, "59m 59s", "59:59", "00h 59m 59s")]
    [InlineData(3600, "1h 00m 00s", "1:00:00", "01h 00m 00s")]
    [InlineData(-65, "-01m -05s", "-01:-05", "00h -01m -05s")]
    [InlineData(90061, "25h 01m 01s", "25:01:01", "1d 01h 01m")]
    public void Countdowns_take_their_long_form_only_when_they_need_it(
        int seconds, string words, string clock, string days) =>
        Assert.Equal(
            (words, clock, days),
            (Utils.FormatTimeSecond(seconds), Utils.FormatTimeSecondShort(seconds), Utils.FormatTimeDay(seconds)));

    /// <summary>
    /// Start and IsRunning are delegates, so nothing begins until the test calls Start, and each
    /// question reads the state of that moment.
    /// </summary>
    private static (Action Start, Func<bool> IsRunning, int Length) TimerOf(string timer)
    {
        const string Speed = Constants.ID.BUFF_SPEED;
        var buffs = BuffManager.Current!;
        var gate = AdsController.Instance!;
        const string Pack = AdventurePackPanel.ADVENTURE_PACK_NAME;
        var offer = new OfferClock(AdventurePackPanel.ADVENTURE_PACK_TIMESTAMP, Pack);
        // A buff taken twice counts as running only while more than 180 seconds are left. If the
        // two takes add up to 360, then 181 seconds later 179 remain and the answer turns false,
        // so the same length serves both buff cases. The older buff is made by writing its end
        // time directly, past TakeBuff. A name without an arm of its own is treated as the
        // interstitial.
        return timer switch
        {
            "buff" => (() => buffs.TakeBuff(Speed, 180), () => buffs.IsRunning(Speed), 180),
            "buff taken twice" => (
                () => Enumerable.Range(0, 2).ToList().ForEach(_ => buffs.TakeBuff(Speed, 180)),
                () => buffs.IsRunning(Speed) && buffs.SecondsLeft(Speed) > 180,
                180),
            "buff of an older version" => (
                () => DataWrapperTimestamp.SetTimestamp(Speed, TimeManager.UnixTimeNow + 180),
                () => buffs.IsRunning(Speed),
                180),
            "offer" => (offer.Start, () => offer.IsAlive, PackCatalogue.Manager.packs.GetPackLifeTime(Pack)),
            "rewarded ad" => (
                () => gate.OnWatchAdsCompleted(Placements.MarketReset),
                () => gate.IsCoolingDown(Placements.MarketReset),
                gate.GetAdsSettingByName(Placements.MarketReset).adsCooldown),
            _ => (
                () => AdsPreferences.InterRewardTimestamp = TimeManager.UnixTimeNow,
                () => !gate.CanShowInterReward(Placements.FullBuff),
                PlayerClassifyController.Current.GetAdsInterRewardCondition().adsCooldown),
        };
    }
}
