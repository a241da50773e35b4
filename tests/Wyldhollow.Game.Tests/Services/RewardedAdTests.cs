/*
 * Checks rewarded videos from the request to the payment, with their quotas, cooldowns, tickets
 * and player segments. Play asks AdsController for a video and notes its callbacks in calls, so a
 * test can check both what happened and in what order. Calling OnWatchAdsCompleted directly counts
 * a view without playing one. Launching is left to each test, because failing supplies, clocks and
 * remote documents have to be set up before it.
 */
using System.Formats.Nrbf;
using System.Text.Json.Nodes;
using Vyr.Sdk.Ads.Views;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Tests.Services;

public sealed class RewardedAdTests : IDisposable
{
    private const string Coin = Placements.Coin;

    private readonly TestGame game = new();
    private readonly List<string> calls = [];

    private static AdsController Gate => AdsController.Instance!;
    private static string CounterFile => DataFolder.PathOf("ads_data.dat");

    /// <summary>
    /// Looks through all sources, as the island music counts as playing if any one of them plays
    /// it.
    /// </summary>
    private static bool MusicPlays =>
        SceneDirector.FindAll<SoundSource>().Any(source => source.Clip == Sounds.IslandMusic && source.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_stops_the_game_and_pays_only_when_watched_to_its_end()
    {
        game.Launch();
        Play(Coin);
        game.Wait(2);
        Assert.Equal((0, false), (Clock.Scale, MusicPlays));
        // Closed after two seconds, the video pays nothing, and the placement can be shown again
        // at once since no view was counted.
        game.CloseAd(afterSeconds: 2);
        Assert.Equal(["closed"], calls);
        Assert.True(Gate.CanShowAds(Coin));

        calls.Clear();
        Play(Coin);
        game.CloseAd(afterSeconds: 5.1f);
        Assert.Equal(["reward", "closed", "closed"], calls);
        Assert.Equal((1, true), (Clock.Scale, MusicPlays));
        Assert.False(Gate.CanShowAds(Coin));
        // The video that was broken off counts as an impression too, hence two.
        Assert.Equal(2, game.Analytics("ad_impression").Count);
        Assert.Equal(2, game.Attributed("applovin_max_sdk").Count);
    }

    [Fact]
    public void A_video_that_fails_to_show_closes_without_a_reward_and_is_loaded_again()
    {
        game.Launch();
        OutsideServices.Current.HouseAds.FailsToShow = true;
        Play(Coin);
        game.Wait(2);
        Assert.Equal(["closed"], calls);
        Assert.True(MusicPlays);
        // The failed video is used up, so being ready again means that another one was loaded.
        Assert.True(Gate.IsRewardVideoAdsReady());
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        var supply = OutsideServices.Current.HouseAds;
        supply.FailsToLoad = true;
        game.Launch();
        Play(Coin);
        Assert.True(Notify.Instance.IsShowing);

        // The tries come 2, 6 and 14 seconds after the start.
        game.WaitUntil(() => Clock.Time > 7);
        // The supply recovers after the second retry, at 6 seconds, so the third, at 14, is the
        // first that can succeed. The waits before the tries are 2, 4 and 8 seconds.
        supply.FailsToLoad = false;
        game.WaitUntil(Gate.IsRewardVideoAdsReady);
        Assert.InRange(Clock.Time, 14, 15);
    }

    [Fact]
    public void With_no_network_video_the_backends_own_plays_and_pays()
    {
        // The network supply stays empty throughout, so being ready can only come from the
        // backend, which needs the game online.
        OutsideServices.Current.HouseAds.FailsToLoad = true;
        game.GoOnline();
        game.Launch();
        game.WaitUntil(Gate.IsRewardVideoAdsReady);
        Play(Coin);
        game.Wait(15.5f);
        Assert.Equal((0, false), (Clock.Scale, MusicPlays));

        game.Tap(SceneDirector.FindFirst<VYRVideoAds>()!.closeBtn.Get<Button>());
        game.Wait(0.5f);
        Assert.Equal(["reward", "closed"], calls);
        Assert.Equal((1, true), (Clock.Scale, MusicPlays));
        // The network's failed loads are logged as errors; they are expected here, and no other
        // kind may be among them.
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains("failed to load an ad", error));
    }

    [Fact]
    public void An_ad_button_counts_the_cooldown_down_and_turns_into_a_ticket()
    {
        game.Launch();
        Gate.OnWatchAdsCompleted(Placements.MarketReset);
        var cooldown = Gate.GetAdsCooldownSecond(Placements.MarketReset);
        var button = AdButtonTemplate.Build(AdsTypeEnum.ads_reset, out var offer, Kit.Text(Theme.Body, out var label));
        offer.adsCountDownText = label;
        SceneDirector.ActiveScene.Add(Kit.Screen(CanvasOrder.Popup, button));
        // Leaves three seconds of the cooldown. After two steps slightly less than that remains,
        // and the label drops the fraction: 00:00:02.
        game.WallClock.Advance(TimeSpan.FromSeconds(cooldown - 3));
        offer.StartCountDown(() => calls.Add("over"));
        game.Step(2);
        Assert.Equal(("00:00:02", false), (label.Text, offer.btn.Interactable));

        game.Give(Items.AdTicket, 1);
        game.Wait(3.5f);
        Assert.Equal(["over"], calls);
        Assert.True(button.FindInChildren<VideoAdsBtnState>()!.ticketState.IsActive);
    }

    [Fact]
    public void A_ticket_pays_at_once_despite_the_cooldown_and_leaves_the_file_alone()
    {
        game.Launch();
        Gate.OnWatchAdsCompleted(Coin);
        var before = File.ReadAllBytes(CounterFile);
        DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, Items.AdTicket, 1);
        // The view counted above started the cooldown, so only the ticket can make this true.
        Assert.True(Gate.CanShowAds(Coin));

        Play(Coin);
        // No "closed" follows, because a ticket pays without a video being opened.
        Assert.Equal(["reward"], calls);
        Assert.False(AdsController.HasTicket);
        // The ticket's use is counted in the running game, while the file still holds the bytes
        // from before it.
        Assert.Equal(2, Gate.GetTotalAdsCount());
        Assert.Equal(before, File.ReadAllBytes(CounterFile));
    }

    [Fact]
    public void Quotas_outlast_a_restart_and_come_back_with_the_next_day_even_when_it_began_while_away()
    {
        game.WallClock.Now = new DateTimeOffset(2027, 3, 1, 8, 0, 0, TimeSpan.Zero);
        // Lowers the total quota of the first segment to three, so the loop below uses it up
        // exactly.
        LaunchWith(document => Segment(document, 0)["quotaTotal"] = 3);
        for (var i = 0; i < 3; i++)
            Gate.OnWatchAdsCompleted(Placements.MarketReset);

        game.Restart(TimeSpan.FromHours(1));
        Assert.False(Gate.CanShowAds(Placements.MarketReset));
        Assert.False(Gate.HasQuota(Coin));
        Assert.True(Gate.CanShowAds(Coin));

        // The clock goes from 08:00 to 09:00 and then to 01:00 on the next day, so the day changes
        // while the game is closed.
        game.Restart(TimeSpan.FromHours(16));
        Assert.True(Gate.CanShowAds(Placements.MarketReset) && Gate.HasQuota(Coin));
        Gate.OnWatchAdsCompleted(Coin);
        // This time the day changes while the game is running, and the count must return to 0
        // without a restart.
        game.WallClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, Gate.GetTotalAdsCount());
    }

    [Fact]
    public void A_placement_that_only_a_later_segment_lists_still_gets_its_cooldown()
    {
        // Renames the first placement of the second segment, which makes "ads_house" known there
        // but not in the first.
        LaunchWith(document => Segment(document, 1)["adsSettings"]![0]!["adsName"] = "ads_house");
        DataWrapperQuest.CompleteQuestSimple("q_m1");
        Gate.OnWatchAdsCompleted("ads_house");
        Gate.OnWatchAdsCompleted("unlisted");
        Assert.Equal(300, Gate.GetAdsCooldownSecond("ads_house"));
        // A placement without settings has no cooldown, so it can be shown right after a view.
        Assert.True(Gate.CanShowAds("unlisted"));
    }

    [Fact]
    public void The_counter_file_is_plain_json_in_the_save_envelope_and_is_remade_when_damaged()
    {
        game.Launch();
        Gate.OnWatchAdsCompleted(Coin);
        // The file is a serialized .NET string whose text is the JSON, so it is decoded without
        // building any objects of the game.
        var record = NrbfDecoder.Decode(new MemoryStream(File.ReadAllBytes(CounterFile)));
        var text = ((PrimitiveTypeRecord<string>)record).Value;
        var now = TimeManager.UnixTimeNow;
        Assert.StartsWith(
            $$"""{"adsCollection":[{"adsName":"ads_coin","adsCount":1,"adsTimeStamp":{{now}}""", text);
        Assert.EndsWith("""],"adsCountTotal":1}""", text);

        // Forty bytes cut the record off in the middle. The next run logs one error, and after
        // another the count is 0, with the earlier view lost.
        SafeFile.Write(CounterFile, File.ReadAllBytes(CounterFile).AsSpan(0, 40));
        game.Restart();
        Assert.Single(game.Log.TakeErrors());
        game.Restart();
        Assert.Equal(0, Gate.GetTotalAdsCount());
    }

    /// <summary>
    /// Each row spoils one field: an empty list, an id given twice, and text that is no threshold.
    /// The rest stays valid, yet the shipped document is used.
    /// </summary>
    [Theory]
    [InlineData("adsFullConditions", "[]")]
    [InlineData("unlockQuests", """[{"id":"a","value":"q_m1"},{"id":"a","value":"q_m2"}]""")]
    [InlineData("moneyThresholds", "\"nonsense\"")]
    public void A_faulty_remote_segment_document_gives_way_to_the_shipped_one(string field, string value)
    {
        LaunchWith(document => document[field] = JsonNode.Parse(value));
        Assert.Single(game.Log.TakeErrors());
        Assert.Equal("q_m75", PlayerClassifyController.Current.GetAdsUnlockQuest(Placements.Banner));
    }

    /// <summary>
    /// Without spending, quests count only in an unbroken row: q_m1 and q_m3 without q_m2 give
    /// segment 1, all three give 3. Once money is spent the amount alone decides, so 4.99 gives 4,
    /// and 5 gives 5 even with q_m1 done.
    /// </summary>
    [Theory]
    [InlineData(0, "", 0)]
    [InlineData(0, "q_m1 q_m3", 1)]
    [InlineData(0, "q_m1 q_m2 q_m3", 3)]
    [InlineData(4.99f, "", 4)]
    [InlineData(5, "q_m1", 5)]
    [InlineData(20, "", 7)]
    public void Players_are_split_by_quests_until_they_pay(float spent, string completed, int segment) =>
        Assert.Equal(segment, new PlayerClassifyData().SegmentOf(spent, completed.Split(' ').Contains));

    /// <summary>
    /// Counting the view is the caller's task, done in the reward callback, so a video closed early
    /// touches neither quota nor cooldown.
    /// </summary>
    private void Play(string placement) => Gate.ShowVideoReward(
        () =>
        {
            calls.Add("reward");
            Gate.OnWatchAdsCompleted(placement);
        },
        () => calls.Add("closed"));

    /// <summary>
    /// Launches the game itself, so it replaces Launch. The change is made to a freshly parsed copy
    /// of the shipped document, which leaves all other fields valid.
    /// </summary>
    private void LaunchWith(Action<JsonNode> change)
    {
        var document = JsonNode.Parse(ContentFolder.ReadText("player_classify_data")!)!;
        change(document);
        game.LaunchWithRemote("player_classify_data", document);
    }

    private static JsonNode Segment(JsonNode document, int index) => document["adsSettingsCollection"]![index]!;
}
