/*
 * Checks when the shop's special offers appear, run out, change and are sold, and what buying them
 * grants. Tests start from OnIsland or PastTheFixedOffers, meet an offer's conditions by finishing
 * quests, and move the clock with Restart's away time or with Wait. Objects in the scene are
 * looked up again after a restart through Showing, while balances and saved state are read from
 * static wrappers and preferences.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Offers;
using Wyldhollow.Game.Shop.Offers.Beginner;
using Wyldhollow.Game.Shop.Offers.FirstPurchase;
using Wyldhollow.Game.Shop.Offers.PiggyBank;
using Wyldhollow.Game.Shop.Offers.RemoveAds;
using Wyldhollow.Game.Tests.Services;
using static Wyldhollow.Game.Tests.Shop.ShopShorthands;

namespace Wyldhollow.Game.Tests.Shop;

public sealed class OfferTests
{
    /// <summary>
    /// The value pack is the third beginner pack; its name is the shared prefix with the number
    /// appended.
    /// </summary>
    private const string ValuePack = BaseBeginnerIcon.PACK_NAME + "3";

    [Fact]
    public void The_adventure_pack_starts_with_its_quest_and_is_sold_once()
    {
        using var game = OnIsland();
        Assert.False(game.Showing<AdventurePackIcon>().icon.IsActive);

        game.FinishQuest(AdventurePackIcon.UNLOCK_QUEST);
        // The offer lasts a day from the quest's end, so 23 hours away leaves just under one hour.
        // The seconds are left out of the check because some pass during the restart.
        game.Restart(away: TimeSpan.FromHours(23));
        var offer = game.Showing<AdventurePackIcon>();
        Assert.StartsWith("00:59:", offer.timeLeftTxt.Text);

        game.TapIn(offer.icon);
        game.Buy("adventurepack");
        Assert.False(offer.icon.IsActive || offer.CanShowPack());
    }

    [Fact]
    public void A_beginner_pack_runs_out_before_the_players_eyes()
    {
        using var game = OnIsland();
        game.FinishQuest(game.Showing<BeginnerPackIcon1>().UNLOCK_QUEST);
        // 119 minutes away and 60 seconds of play add up to the two hours after which the pack
        // must go, this time while the player is watching.
        game.Restart(away: TimeSpan.FromMinutes(119));
        var offer = game.Showing<BeginnerPackIcon1>();
        Assert.True(offer.icon.IsActive);

        game.Wait(60);
        Assert.False(offer.icon.IsActive);
        Assert.False(game.Showing<BeginnerPackManager>().CanShowBeginner3());
    }

    [Fact]
    public void The_value_pack_is_new_each_day_and_grants_what_it_showed()
    {
        using var game = PastTheFixedOffers();
        Assert.Equal(5, DataWrapperIAP.GetCustomPackByName(ValuePack)!.sale);

        game.Restart(away: TimeSpan.FromDays(1));
        var shown = DataWrapperIAP.GetCustomPackByName(ValuePack)!;
        // ToList takes the sums now, before the purchase. Left lazy, they would be worked out in
        // the final assertion and count the bought goods twice.
        var expected = shown.Lines.Select(line => game.Carried(line.Id) + line.Amount).ToList();
        Assert.Equal(4, shown.sale);

        // Prices the whole pack in gems, amount times gems per unit, since the contents may differ
        // from day to day but their worth must stay in this range.
        var worth = shown.Lines.Sum(line => line.Amount * ConfigWrapperItem.GetItemData(line.Id)!.gemPerOne);
        Assert.InRange(worth, 600, 641);

        // Marks the first-purchase gift as already given, so that its goods do not mix with the
        // pack's in the totals below.
        Preferences.SetInt(FirstIAPIcon.REWARD_FIRST_IAP, 1);
        game.Showing<BeginnerPackIcon3>().OnClickSaleIcon();
        game.Buy("beginnerpack3");
        game.TakeRewards();
        Assert.Equal(expected, shown.items.Select(game.Carried));
    }

    /// <summary>
    /// The gift must survive however the player leaves the thank-you popup: by closing it, by
    /// travelling, or by quitting with it open. The last has no branch of its own, because the
    /// restart that follows is the quit.
    /// </summary>
    [Theory]
    [InlineData("ok")]
    [InlineData("quit")]
    [InlineData("travel")]
    public void The_first_purchase_brings_its_gift_once(string then)
    {
        using var game = PastTheFixedOffers();
        game.Showing<BeginnerPackIcon3>().OnClickSaleIcon();
        game.Buy("beginnerpack3");
        if (then == "ok")
            game.Tap(RemoveAdsUI.Instance.popupComplete.CloseButton!);
        else if (then == "travel")
            game.Visit();

        game.Restart();
        // Exactly one tier 4 piece means that the gift was neither lost nor given again after the
        // restart.
        Assert.Single(DataWrapperEquipment.GetAllEquipments(), piece => piece.tier == 4);
        Assert.Null(SceneDirector.FindFirst<FirstIAPIcon>());
    }

    [Fact]
    public void The_piggy_bank_fills_from_drops_and_its_third_level_is_sold_twice()
    {
        using var game = OnIsland(questsDone: 12);
        var bank = game.Showing<PiggyBankIcon>();
        for (var drop = 0; drop < 200; drop++)
            Bus.Send(OzmMessageType.OnDropResource, new Vector2(500));

        // Drops fill the bank and not the purse, so gems stay at 0 until a bank is bought.
        Assert.InRange(PiggyBankState.Amount, 40, 80);
        Assert.Equal(0, DataWrapperItem.Gem);

        // The order in which levels come up for sale: the third is sold twice before the fourth,
        // which then repeats. Every sale must empty the bank, and a full bank takes no more gems.
        foreach (var level in (int[])[1, 2, 3, 3, 4, 4])
        {
            bank.FullPiggy();
            Assert.False(bank.CanDropGem());
            bank.ShowPiggyPanel();
            game.Buy($"piggybank{level}");
            game.TakeRewards();
            Assert.True(bank.gemIcon.IsActive && PiggyBankState.Amount == 0);
        }

        // 120 + 420 + 1600 + 4000 = 6140 gems for the six purchases.
        Assert.Equal(120 + 420 + 2 * 800 + 2 * 2000, DataWrapperItem.Gem);
    }

    [Fact]
    public void The_remove_ads_offer_comes_a_minute_before_the_ads_and_its_videos_stack()
    {
        using var game = OnIsland();
        game.FinishQuest("q_m15");
        Assert.InRange(RemoveAdsController.SecondsToNextAd, 45, 60);

        var before = AdsPreferences.FullTimestamp;
        // Two tickets pay for the two taps below in place of watching videos. Each moves the
        // full-screen ads back by 1800 seconds, so together 3600.
        game.Give(Items.AdTicket, 2);
        game.Tap(RemoveAdsUI.Instance.btnAds);
        game.Tap(RemoveAdsUI.Instance.btnAds);
        Assert.Equal(before + 3600, AdsPreferences.FullTimestamp);
        // The banner's end is measured from now, so up to two seconds spent on the taps are
        // allowed for.
        Assert.InRange(AdsPreferences.BannerOffUntil - TimeManager.UnixTimeNow, 3598, 3600);
    }

    [Fact]
    public void Only_the_days_first_full_screen_ad_brings_the_remove_ads_offer()
    {
        using var game = OnIsland(questsDone: 15);
        Assert.True(IsOfferedAfterAnAd());
        Assert.False(IsOfferedAfterAnAd());

        bool IsOfferedAfterAnAd()
        {
            // An offer left open by the previous call would otherwise be taken for one brought by
            // this ad.
            RemoveAdsUI.CloseIfShowing();
            game.WaitUntil(AdsController.Instance!.IsInterstitialAdsReady);
            AdsController.Instance.ShowInterstitial(null, null);
            game.CloseAd(afterSeconds: 16);
            // The offer counts only if its button can really be tapped, not when something else
            // covers it.
            return RemoveAdsUI.Instance.IsShowing && WidgetPointer.CanReach(RemoveAdsUI.Instance.btnAds);
        }
    }
}
