/*
 * Checks the ads that the player does not ask for: interstitials, banners, app-open ads and native
 * ads, with the quests, pauses and purchases that allow or stop them. Most tests launch a fresh
 * TestGame, finish a quest or move the clock, then ask the AdsController and look for an ad view
 * in the scene. Impressions and milestones are read back from the local journals. Rest and
 * PlaysInterstitial serve the interstitial test, where each refusal should have just one cause
 * left.
 */
using System.Text.Json.Nodes;
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.HouseAds;
using Wyldhollow.Game.Services.Ads.Native;
using Wyldhollow.Game.Shop.Offers;
using Wyldhollow.Platform.Ads.House;
using Wyldhollow.Platform.Ads.Native;

namespace Wyldhollow.Game.Tests.Services;

public sealed class UnaskedAdTests : IDisposable
{
    /// <summary>
    /// Long enough for the pause between interstitials to be over, so a refusal after it must have
    /// another reason.
    /// </summary>
    private static readonly TimeSpan Rest = TimeSpan.FromMinutes(16);

    private readonly TestGame game = new();

    private static AdsController Gate => AdsController.Instance!;
    private static bool ShowsBanner => SceneDirector.FindFirst<HouseBannerView>() is not null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interstitial_needs_its_quest_its_rest_and_a_player_who_has_not_removed_ads()
    {
        game.Launch();
        game.WaitUntil(Gate.IsInterstitialAdsReady);
        // The ad is loaded and the pause is over, so the unfinished quest is what refuses the next
        // request.
        game.WallClock.Advance(Rest);
        Assert.False(PlaysInterstitial());

        DataWrapperQuest.CompleteQuestSimple("q_m15");
        Assert.False(PlaysInterstitial());

        // The remove-ads offer comes first, and gives a minute's grace.
        game.WallClock.Advance(TimeSpan.FromMinutes(1.1));
        Assert.True(PlaysInterstitial());
        // Refused because the one just shown started a new pause.
        Assert.False(PlaysInterstitial());

        // The pause is over again, which leaves the remove-ads flag as the cause of the refusal.
        game.WallClock.Advance(Rest);
        PlayerFacts.Record.IsRemoveAds = true;
        Assert.False(PlaysInterstitial());
    }

    [Fact]
    public void Only_the_first_of_two_requests_plays_and_the_fifth_interstitial_is_a_milestone()
    {
        game.Launch();
        game.WaitUntil(Gate.IsInterstitialAdsReady);
        for (var i = 0; i < 6; i++)
        {
            Gate.ShowInterstitial(null, null);
            // Comes while the first ad is on screen. It must be dropped without a word, so either
            // callback fails the test.
            Gate.ShowInterstitial(() => Assert.Fail("played twice"), () => Assert.Fail("reported as failed"));
            game.CloseAd(afterSeconds: 2);
        }

        Assert.Equal(6, AdsController.CountAdsFull);
        // Six ads were shown, so a milestone that also fired after the fifth would appear twice
        // here.
        Assert.Single(game.Attributed("c2mxa9"));
    }

    [Theory]
    [InlineData(1, "closed")]
    [InlineData(5.1f, "reward closed")]
    public void A_rewarded_interstitial_pays_as_the_player_comes_back(float seconds, string expected)
    {
        game.Launch();
        game.WaitUntil(Gate.IsInterRewardAdsReady);
        OutsideServices.Current.HouseAds.Revenue = 1.5;
        List<string> calls = [];
        Gate.ShowAdsInterReward(() => calls.Add("reward"), () => calls.Add("closed"));
        game.CloseAd(seconds);

        Assert.Equal(expected.Split(' '), calls);
        Assert.Contains("""
            "ad_unit_name":"Interstitial Reward","ad_format":"interstitial_reward","value":1.5,"currency":"USD"
            """, Assert.Single(game.Analytics("ad_impression")));
        // The next ad must be loaded by itself soon after this one was used.
        game.WaitUntil(Gate.IsInterRewardAdsReady, seconds: 3);
    }

    [Fact]
    public void The_banner_waits_for_its_quest_pushes_the_screens_up_and_leaves_for_an_ad_free_window()
    {
        game.Launch();
        game.Wait(2);
        Assert.False(ShowsBanner);

        DataWrapperQuest.CompleteQuestSimple("q_m75");
        game.Wait(2.1f);
        Assert.True(ShowsBanner);
        // The popup area now starts at 150, the height kept free for the banner, and the card
        // checked next has to fit inside that strip.
        Assert.Equal(150, PopupManager.Instance!.Owner.Box.WorldRect.Min.Y, precision: 1);
        Assert.Single(game.Analytics("ad_impression"));

        var card = SceneDirector.FindFirst<HouseBannerView>()!.card.WorldRect;
        Assert.True(card.Max.Y < 150 && card.Min.Y > 0 && card.Min.X > 0);
        var popup = SceneDirector.ActiveScene.Add(Kit.Popup("notice", out _));
        game.Step(2);
        // A popup's cover still reaches down to 0 although the popups moved up, so no uncovered
        // strip is left below it.
        Assert.Equal(0, popup.FindInChildren<WindowCover>()!.Owner.Box.WorldRect.Min.Y, precision: 1);

        AdsPreferences.BannerOffUntil = TimeManager.UnixTimeNow + 60;
        // The window is noticed within about a second of game time, not at once, so the test waits
        // a little longer than that.
        game.Wait(1.1f);
        Assert.False(ShowsBanner);
        Assert.Equal(0, SafeArea.bannerHeight);
    }

    [Fact]
    public void A_purchase_makes_a_payer_ends_the_banner_and_renews_the_backup()
    {
        game.Launch();
        // Without a signed-in account there is no cloud copy for the purchase to renew.
        game.SignIn();
        SystemNotificationUI.Instance!.OnClickConfirm();
        game.FinishQuest("q_m75");
        game.FinishQuest(AdventurePackIcon.UNLOCK_QUEST);
        game.Restart();
        game.WaitUntil(() => ShowsBanner);

        game.TapIn(game.Showing<AdventurePackIcon>().icon);
        game.Buy("adventurepack");
        game.TakeRewards();
        Assert.InRange(PlayerClassifyController.Current.GetPlayerClassifyLevel(), 4, 7);
        Assert.False(ShowsBanner);
        // The product's name in the cloud copy proves that it was written after the purchase.
        Assert.Contains("adventurepack", RecordJson.Write(game.ReadBackup()));
    }

    [Fact]
    public void The_collapsible_banner_shows_once_its_switch_is_on()
    {
        game.Launch();
        DataWrapperQuest.CompleteQuestSimple("q_m75");
        // Keeps the usual banner out of the way, so that the one impression counted below is the
        // adapter's.
        Gate.Enabled = false;
        var adapter = game.Spawn(new CollapsibleBannerAdController
        {
            AD_UNIT_ID = BuildSettings.Current.Ads.CollapsibleBanner,
            isSwitchedOn = () => true,
        });
        game.Step(5);
        Assert.Contains("collapsible_banner", Assert.Single(game.Analytics("ad_impression")));
        adapter.HideBanner();
        Assert.False(ShowsBanner);
    }

    [Fact]
    public void App_open_ads_stay_off_for_good_once_their_quest_was_found_unreached()
    {
        game.Launch();
        // The order matters: this first return finds the quest unfinished, and that finding must
        // outlast the quest's completion on the next line.
        game.Minimise();
        DataWrapperQuest.CompleteQuestSimple("q_m15");
        game.Minimise();
        Assert.Null(game.Ad);
    }

    [Fact]
    public void A_remote_document_without_that_quest_shows_one_on_each_return_until_a_purchase()
    {
        // Takes the shipped document and empties only its quest list, so the other settings stay
        // as they are.
        var document = JsonNode.Parse(ContentFolder.ReadText("player_classify_data")!)!;
        document["unlockQuests"] = new JsonArray();
        game.LaunchWithRemote("player_classify_data", document);
        game.Minimise();
        game.CloseAd(afterSeconds: 1);
        Assert.Null(game.Ad);
        Assert.Equal(2, Gate.CountAOA);

        // Does what a purchase does to these ads, without going through the shop.
        Gate.HideAOA();
        game.Minimise();
        Assert.Null(game.Ad);
    }

    [Fact]
    public void A_native_ad_loads_shows_and_counts_one_click_however_often_it_was_registered()
    {
        game.Launch();
        SceneDirector.ActiveScene.Add(NativeAdsTestTemplate.Build());
        var card = SceneDirector.FindFirst<NativeAdsMaxController>()!;
        // Loading and showing twice registers the same install button twice; one tap must still
        // count as one click.
        for (var i = 0; i < 2; i++)
        {
            game.Tap(card.loadButton);
            game.Tap(card.showButton);
        }

        game.Wait(0.5f);
        game.Tap(card.installButton);
        Assert.Equal([(0, NativeAdAsset.Install)], ((HouseNativeAds)OutsideServices.Current.NativeAds).Clicks);

        // No ad may be delivered or given up for this id during the 30 seconds, so both callbacks
        // fail the test.
        NativeAdsMaxPlugin.Instance!.LoadNativeAds(99, () => Assert.Fail("loaded"), () => Assert.Fail("failed"));
        game.Wait(30);
        Assert.Equal(102, game.Log.Messages.Count(line => line.Contains("Check Load Native Ads Max")));
    }

    /// <summary>
    /// Asks for an interstitial, gives it two seconds to appear and tells whether it did. An ad
    /// that appeared is closed before returning, so the next call starts from a clear screen.
    /// </summary>
    private bool PlaysInterstitial()
    {
        Gate.TryShowInterstitial(Placements.FullHouse);
        game.Wait(2);
        if (game.Ad is null)
            return false;
        game.CloseAd(afterSeconds: 0);
        return true;
    }
}
