/*
 * Drives the house ad controller, its views and the manager that chooses between house and network
 * ads, against a test backend. Tests of the controller go through StartAds, which spawns it, gives
 * it one frame, logs in and lets the downloads finish; they then ask for readiness, open a view or
 * look at the cache folder. What the SDK told the backend is read from the AdAction journal
 * through Reports. Display, Network and Clock are static, so a test changes the conditions for the
 * running controller simply by setting them.
 */
using System.Text.Json;
using Vyr.Backend.Storage;
using Vyr.Sdk.Ads;
using Vyr.Sdk.Ads.Views;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Engine.Widgets;

namespace Vyr.Tests.Sdk;

/// <summary>House ads: the cache, the views and the choice between ours and a network's.</summary>
public sealed class HouseAdTests
{
    [Fact]
    public void The_windows_creatives_are_fetched_after_the_login_and_found_again_after_a_restart()
    {
        using var run = new SdkRun();
        var ads = StartAds(run);
        Assert.Equal(
            (true, true, false), (ads.IsVideoRewardAdsReady(), ads.IsInterstitialAdsReady(), ads.IsBannerAdsReady()));
        // Nothing is fetched between the two checks, so readiness is judged against the present
        // window: the video that counted a moment ago does not count for one of 540 by 960.
        Display.Size = new(540, 960);
        Assert.False(ads.IsVideoRewardAdsReady());

        run.Restart();
        ads = StartAds(run);

        Assert.True(ads.IsVideoRewardAdsReady());
        Assert.Equal(3, run.Requests("/creatives").Count);
        // A cached video alone is not enough; without a network the controller reports none ready.
        Network.IsReachable = false;
        Assert.False(ads.IsVideoRewardAdsReady());
    }

    [Fact]
    public void A_full_cache_is_emptied_and_filled_again()
    {
        using var run = new SdkRun();
        var folder = Directory.CreateDirectory(Path.Combine(run.DataFolder, "adinhouse"));
        for (var number = 0; number < 60; number++)
            File.WriteAllText(Path.Combine(folder.FullName, $"old{number}"), "");

        StartAds(run);

        // Three is what one start leaves behind. Had any of the sixty old files survived beside
        // the new ones, the count would be higher.
        Assert.Equal(3, folder.GetFiles().Length);
    }

    /// <summary>
    /// Each row spoils one part only: the first four pair a bad name with an address the backend
    /// does serve, the last a harmless name with a bad address.
    /// </summary>
    [Theory]
    [InlineData("../escaped", null)]
    [InlineData("../preferences.json", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("..", null)]
    [InlineData("secret", "file:///etc/passwd")]
    public void A_creative_cannot_name_a_file_outside_the_cache(string name, string? url)
    {
        using var run = new SdkRun();
        var item = new { type = 1, name, url = url ?? $"{run.Backend.Origin}/creatives/mossbrew-icon.webp" };
        run.Backend.ForcedReplies.Set(
            "/api/ads/load", 200, JsonSerializer.Serialize(new { id = "bad", ads = new[] { item } }));

        var ads = StartAds(run);

        Assert.Null(ads.GetAdsData(VYRAdsType.Icon));
        // The refusal comes before the download, so the backend sees no request for a picture.
        Assert.Empty(run.Requests("/creatives"));
    }

    [Fact]
    public void A_creative_that_cannot_be_written_whole_is_not_cached()
    {
        using var run = new SdkRun();
        // A directory already standing at the temporary path makes the write fail, and blocking
        // both campaigns covers whichever icon is offered. The interstitial must still arrive, so
        // one failed write may not stop the other creatives.
        foreach (var campaign in new[] { "beakmail", "mossbrew" })
            Directory.CreateDirectory(DataFolder.PathOf($"adinhouse/{campaign}-icon.webp.tmp"));

        var ads = StartAds(run);

        Assert.Null(ads.GetAdsData(VYRAdsType.Icon));
        Assert.True(ads.IsInterstitialAdsReady());
    }

    [Fact]
    public void A_video_plays_and_pays_after_fifteen_real_seconds_and_only_then_can_be_closed()
    {
        using var run = new SdkRun();
        var ads = StartAds(run);
        var heard = new List<string>();
        // Game time stands still from here on, so the film and the countdown can only advance by
        // real seconds.
        Clock.Scale = 0;

        ads.ShowVideoAds(() => heard.Add("paid"), () => heard.Add("closed"));
        var view = SceneDirector.FindFirst<VYRVideoAds>()!;
        run.Wait(1.5f);
        Assert.InRange(view.videoPlayer.Frame, 20, 30);
        // 1.5 + 13 = 14.5 seconds have passed: the countdown shows its last second, the view
        // cannot be closed and neither callback has run. The next second makes 15.5 and crosses
        // the limit.
        run.Wait(13);
        Assert.Equal(("1", false, 0), (view.countDownText.Text, view.closeBtn.IsActive, heard.Count));
        run.Wait(1);
        Assert.True(view.closeBtn.IsActive && view.installBtn.IsActive);
        view.OnClickAds();
        view.OnClickClose();
        run.Settle();

        Assert.Equal(["paid", "closed"], heard);
        Assert.EndsWith(".example", Assert.Single(run.OpenedLinks).Host);
        // Showing the view is reported as act 1 and the tap on the advertisement as act 2; closing
        // adds no report.
        Assert.Equal(["\"act\":1,\"type\":7}", "\"act\":2,\"type\":7}"], Reports(run));
        Assert.True(view.IsGone && ads.IsVideoRewardAdsReady());
    }

    [Fact]
    public void A_creative_that_is_no_picture_still_lets_the_player_out()
    {
        using var run = new SdkRun();
        // The download itself succeeds, so the failure only comes to light when the bytes are used
        // as a picture.
        run.Backend.ForcedReplies.Set("/creatives", 200, "rubbish");

        StartAds(run).ShowInterstitial(null);
        run.Wait(5.2f);

        Assert.True(SceneDirector.FindFirst<VYRInterstitialAds>()!.closeBtn.IsActive);
    }

    [Fact]
    public void A_view_that_fails_to_open_is_not_reported_as_shown()
    {
        using var run = new SdkRun();
        var ads = StartAds(run);
        var heard = new List<string>();
        AdInhouseController.OnAdOpenFailEvent += (_, failure) => heard.Add(failure.Message);
        AdInhouseController.OnAdLoadFailEvent += failure => heard.Add(failure.Message);

        // The icon has a creative, so its callback runs and its exception becomes an open failure;
        // the square one has none, so its callback is never called and a load failure is raised
        // instead.
        ads.OnShowIconAd(_ => throw new InvalidOperationException("no room"));
        ads.OnShowSquareAd(_ => heard.Add("opened"));
        run.Settle();

        Assert.Equal(["no room", "Load Ad Square failed"], heard);
        Assert.Empty(Reports(run));
    }

    [Fact]
    public void The_icon_appears_after_its_delay()
    {
        using var run = new SdkRun();
        StartAds(run);
        var icon = run.Spawn(new VYRAdsIcon { adsImage = new PixelView(), iconBackground = new SceneObject("Frame") });

        // Checks at 9.5 and 10.5 seconds put the delay between them, and the report is expected
        // only for an icon that has appeared.
        run.Wait(9.5f);
        Assert.False(icon.iconBackground.IsActiveSelf);
        run.Wait(1);

        Assert.True(icon.iconBackground.IsActiveSelf);
        Assert.Equal(["\"act\":1,\"type\":1}"], Reports(run));
    }

    /// <summary>
    /// "0" prefers the house, and "1" or an unreadable answer the network. The preferred side gives
    /// way when it is not ready, and with neither ready the callback stays silent.
    /// </summary>
    [Theory]
    [InlineData("0", true, true, "house")]
    [InlineData("0", false, true, "network")]
    [InlineData("1", true, true, "network")]
    [InlineData("rubbish", true, true, "network")]
    [InlineData("1", true, false, "house")]
    [InlineData("1", false, false, "none")]
    public void The_backend_picks_a_side_and_the_other_stands_in(
        string source, bool houseReady, bool networkReady, string shown)
    {
        using var run = new SdkRun();
        run.Backend.ForcedReplies.Set("/api/ads/getAdSource", 200, source);
        if (!houseReady)
            run.Backend.ForcedReplies.Set("/api/ads/load", 404);
        var manager = run.Spawn(new VYRAdManager { adInhouseController = StartAds(run) });
        var network = manager.Owner.Add(new Adapter(networkReady));
        var completed = 0;
        run.Step();

        manager.ShowInterstitial(() => completed++, null);
        run.Settle();

        var houseShown = SceneDirector.FindFirst<VYRInterstitialAds>() is not null;
        // The first callback is expected once whichever side shows, although Adapter drops its own
        // close callback and no house view is closed here.
        Assert.Equal(
            (shown == "house", shown == "network", shown == "none" ? 0 : 1), (houseShown, network.HasShown, completed));
    }

    private static AdInhouseController StartAds(SdkRun run)
    {
        var ads = run.Spawn(BareViews.HouseAds());
        run.Step();
        run.LoggedIn().Settle();
        return ads;
    }

    /// <summary>
    /// Cuts each entry after its first comma, which leaves for example "act":1,"type":7} and drops
    /// the leading field. An entry without a comma would come back whole, since -1 + 1 is 0.
    /// </summary>
    private static IEnumerable<string> Reports(SdkRun run) =>
        run.Backend.Journal.Read(JournalKind.AdAction).Select(entry => entry[(entry.IndexOf(',') + 1)..]);

    /// <summary>
    /// Stands for a network's adapter on the manager's own object. It records that it was asked to
    /// show and runs no callback; either load call makes it ready from then on.
    /// </summary>
    private sealed class Adapter(bool isReady) : Component, IAdsInterface
    {
        public bool HasShown { get; private set; }

        public bool IsVideoRewardAdsReady() => isReady;

        public bool IsInterstitialAdsReady() => isReady;

        public void LoadRewardedVideo() => isReady = true;

        public void LoadInterstitial() => isReady = true;

        public void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed) => HasShown = true;

        public void ShowInterstitial(Action? onAdClosed) => HasShown = true;
    }
}
