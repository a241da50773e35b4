/*
 * Drives the SDK's static analytics and duration classes inside an SdkRun, which supplies a
 * backend, a clock and a log. Tests log events or start timers, let time pass with Wait, Settle or
 * StayAway, and then compare the requests sent with what the backend's journal holds. The two can
 * differ, since a refused batch is a request but leaves no entry. Events leave in batches of 10,
 * and what is left over goes at a pause or on quitting.
 */
using System.Globalization;
using Vyr.Backend.Storage;
using Vyr.Sdk.Analytics;
using Vyr.Sdk.Durations;
using Wyldhollow.Engine.Storage;

namespace Vyr.Tests.Sdk;

/// <summary>Events, their queues, and the timers behind their durations.</summary>
public sealed class AnalyticsTests
{
    private const string Audience = "group=g subGroup=s userType=u";
    private const string SessionPath = "/api/analytic/log/sessiontime";

    [Fact]
    public void Every_kind_of_event_has_its_fixed_layout_on_the_wire()
    {
        using var run = new SdkRun().LoggedIn();
        // A decimal comma in the current culture would turn 0.25 into 0,25 if a number were
        // formatted without the invariant culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var loggedAt = run.Sdk.GetServerUtcTime().Ticks;

        VYRAnalytics.FunnelLog("ftue", 3, "chop", "g", "s", "u");
        run.Settle();
        // Counters with the same name are added up, so a becomes 2 + 3 = 5. The one without a name
        // is left out and gives the first of the two errors expected at the end.
        VYRAnalytics.CounterLog([new("a", 2), new("b", 1), new("", 9), new("a", 3)], "kind", "g", "s", "u", "7");
        VYRAnalytics.LevelLog("3", LevelTrackingStatus.start, "g", "u", "s");
        run.Wait(4);
        VYRAnalytics.LevelLog("3", LevelTrackingStatus.win, "g", "u", "s");
        VYRAnalytics.TaskQuestLog("3", "q", 2, TaskQuestStatus.candone, 8, "g", "u", "s");
        VYRAnalytics.AdImpressionLog("3", "p", "n", "banner", 0.25, "g", "u", "s");
        VYRAnalytics.AdsLog("3", AdType.videoReward, "chest", "g", "u", AdActionType.view, "s");
        VYRAnalytics.ResourceLog("3", FlowType.spend, "c_1", "shop", "axe", -5, "g", "u", "s");
        VYRAnalytics.LogEvent("   ");
        run.Run.Quit();

        var batches = run.Requests(SdkRun.BatchPath);
        Assert.StartsWith(
            $"""[["funnel_log",[["utcTime","{loggedAt}"],["sdkVersion","1.2.1.3"],""", batches[0].PackedJson);
        Assert.Equal(
            [
                $"funnel_log funnelName=ftue actionName=chop priority=3 {Audience}",
                $"counter_log counterType=kind {Audience} mainLevel=7 a=5 b=1",
                $"level_log currentLevel=3 levelStatus=start duration=0 {Audience}",
                $"level_log currentLevel=3 levelStatus=win duration=4 {Audience}",
                $"task_quest_log targetLevel=3 taskName=q taskPriority=2 status=candone duration=8 {Audience}",
                $"ad_impression_log targetLevel=3 adPlatform=p adSource=n adType=banner value=0.25 {Audience}",
                $"ads_log targetLevel=3 adType=2 adWhere=chest {Audience} actionType=3",
                $"resource_log targetLevel=3 flowType=2 currency=c_1 source=shop sourceDetail=axe amount=-5 {Audience}",
            ],
            batches.SelectMany(batch => batch.Events));
        Assert.Equal(["Parameter name is null or empty!!", "eventName is null or empty!!"], run.Log.TakeErrors());
    }

    [Fact]
    public void Events_wait_for_the_login_then_leave_in_full_batches_and_the_rest_at_a_pause()
    {
        using var run = new SdkRun();
        LogMany("regular", 23);
        LogMany("funnel_log", 2);
        run.Settle();
        Assert.Empty(run.Requests());

        run.LoggedIn().Settle();
        // 23 regular events make two full batches and leave 3 waiting, while the 2 funnel events
        // go in a batch of their own. Sorted, because the order of sending is not what is tested.
        Assert.Equal([2, 10, 10], BatchSizes(run).Order());

        Network.IsReachable = false;
        // Logged while offline, so this funnel event stays queued until the pause, which sends it
        // and the 3 regular ones left from before.
        LogMany("funnel_log", 1);
        Network.IsReachable = true;
        run.Run.SetPaused(true);
        run.Settle();
        Assert.Equal([1, 3], BatchSizes(run).Skip(3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_event_is_lost_to_a_revoked_token_or_a_failing_server(bool revoked)
    {
        using var run = new SdkRun().LoggedIn();
        if (revoked)
            run.Backend.RevokeTokens();
        else
            run.Backend.ForcedReplies.Set(SdkRun.BatchPath, 500);

        LogMany("regular", 30);
        run.Wait(1);
        run.Backend.ForcedReplies.Clear();
        run.Run.Quit();

        // Exactly 30 means that nothing was lost and nothing was stored twice. A revoked token
        // costs a second login; a server error must not cause one.
        Assert.Equal(30, run.Backend.Journal.Read(JournalKind.Event).Count);
        Assert.Equal(revoked ? 2 : 1, run.Requests(SdkRun.LoginPath).Count);
    }

    [Fact]
    public void A_failing_server_is_tried_with_one_batch_at_a_time_and_gets_the_backlog_once_it_is_well()
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set(SdkRun.BatchPath, 500);
        LogMany("regular", 200);
        run.LoggedIn().Settle();
        LogMany("regular", 1);
        run.Settle();
        // The 200 events make 20 batches, which are all refused. The next event brings a single
        // further attempt, hence 21 rather than 40 or more.
        Assert.Equal(21, BatchSizes(run).Count());

        run.Backend.ForcedReplies.Clear();
        // With the server well again, this event sends one batch as a trial, and the next one
        // releases the backlog. Of 203 events 200 are stored; the last 3 do not fill a batch.
        LogMany("regular", 1);
        run.Settle();
        LogMany("regular", 1);
        run.Settle();
        Assert.Equal(200, run.Backend.Journal.Read(JournalKind.Event).Count);
    }

    [Fact]
    public void Without_permission_to_track_not_even_a_pause_sends_events()
    {
        using var run = new SdkRun("""
            {"login":{"logBatchSize":10,"delayTimeSendScore":20,"delaySendTimePlay":0,"allowTracking":false}}
            """).LoggedIn();

        // Twelve events exceed the batch size of 10, a funnel event is added and the game quits,
        // so each occasion for sending arises and none may be used.
        LogMany("regular", 12);
        LogMany("funnel_log", 1);
        run.Run.Quit();

        Assert.Empty(BatchSizes(run));
    }

    [Fact]
    public void A_session_counts_time_behind_an_ad_but_no_other_time_away()
    {
        using var run = new SdkRun().LoggedIn();
        run.Wait(5);
        StayAway(run, 60);
        run.Wait(2);
        run.Sdk.OnAdPause();
        StayAway(run, 12.7);
        run.Sdk.OnAdResume();
        run.Wait(3);
        // 5 + 2 + 12.7 + 3 = 22.7 seconds, given as 22; the 60 seconds away without an ad are left
        // out. Reading twice shows that reading does not change the total.
        Assert.Equal((22, 22), (run.Sdk.GetTotalTimePlay(), run.Sdk.GetTotalTimePlay()));

        run.Run.Quit();

        // A report covers the time since the one before. The last holds the ad and the play after
        // it, 12.7 + 3 = 15.7, sent as 15.
        Assert.Equal(
            [
                "?duration=5&isFirstSessionTime=True", "?duration=2&isFirstSessionTime=False",
                "?duration=15&isFirstSessionTime=False",
            ],
            run.Requests(SessionPath).Select(report => report.Target[SessionPath.Length..]));
        Assert.Equal(3, run.Backend.Journal.Read(JournalKind.SessionTime).Count);
    }

    [Fact]
    public void Task_timers_and_the_total_go_on_after_a_restart_and_a_new_level_drops_the_old()
    {
        using var run = new SdkRun();
        VYRTaskQuestDuration.StartTask("wood");
        VYRLevelDuration.StartLevel("1");
        run.Wait(10.1f);
        VYRTaskQuestDuration.StartTask("stone");
        VYRLevelDuration.StartLevel("2");
        run.Wait(20);

        run.Restart();
        Assert.Equal("""{"wood":30.0,"stone":20.0}""", Preferences.GetString("vyr_task_duration"));
        run.Wait(5.1f);

        // Wood ran for about 30 seconds before the restart and 5.1 after it, giving 35. Level 1
        // was dropped when level 2 started, so it ends with 0, and level 2 has 20 + 5.1, given as
        // 25.
        Assert.Equal((35, 35), (VYRTaskQuestDuration.GetTaskDuration("wood"), run.Sdk.GetTotalTimePlay()));
        Assert.Equal((0, 25), (VYRLevelDuration.EndLevel("1"), VYRLevelDuration.EndLevel("2")));
    }

    [Fact]
    public void An_unreadable_timer_is_reported_and_starts_empty()
    {
        using var run = new SdkRun();
        // The JSON breaks off after the key, so a timer named "a" must not come out of it half
        // read.
        Preferences.SetString("DurationWatcher", """{"a":""");

        DurationWatcher.GetInstance().OnLoadGame();

        Assert.StartsWith("VYRDuration From Cache: ", Assert.Single(run.Log.TakeErrors()));
        Assert.False(DurationWatcher.GetInstance().Exist("a"));
    }

    private static void LogMany(string name, int count)
    {
        for (var number = 0; number < count; number++)
            VYRAnalytics.LogEvent(name, new Parameter("number", number));
    }

    private static IEnumerable<int> BatchSizes(SdkRun run) =>
        run.Requests(SdkRun.BatchPath).Select(batch => batch.Events.Count);

    private static void StayAway(SdkRun run, double seconds)
    {
        // Moves the wall clock alone between pause and resume, as when the player leaves the game
        // and comes back.
        run.Run.SetPaused(true);
        run.WallClock.Advance(TimeSpan.FromSeconds(seconds));
        run.Run.SetPaused(false);
    }
}
