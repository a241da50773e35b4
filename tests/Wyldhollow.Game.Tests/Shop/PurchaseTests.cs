/*
 * Checks that purchases in the shop grant their goods once and keep them through cancelling,
 * leaving, restarting and crashing. Buy carries a purchase through, while StartBuying hands back
 * the checkout so that a test can cancel or confirm at a chosen moment; TakeRewards then closes
 * what the purchase shows. The outcome is read from static item and purchase wrappers and from the
 * game's record. Further tests cover the gem and coin ladders, what a player short of gems is
 * shown, and the coin exchange.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Cards;
using Wyldhollow.Game.Shop.Coins;
using Wyldhollow.Game.Shop.Offers;
using Wyldhollow.Game.Shop.Offers.PiggyBank;
using Wyldhollow.Game.Shop.Offers.RemoveAds;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.Tests.Screens;
using Wyldhollow.Game.Tests.Services;
using Wyldhollow.Platform.Store;
using static Wyldhollow.Game.Tests.Shop.ShopShorthands;

namespace Wyldhollow.Game.Tests.Shop;

public sealed class PurchaseTests
{
    private const int LegendaryTier = 4;
    /// <summary>
    /// How long ClaimAtOnce waits before it closes a reward popup.
    /// </summary>
    private const float RewardShowSeconds = 1.5f;

    [Fact]
    public void A_pack_is_granted_once_though_other_packs_share_its_price()
    {
        using var game = InShop();
        game.Buy("gem1");
        Assert.True(RewardPanelController.Instance.IsShowing);
        // The gems are already there while the reward panel shows; collecting must not add another
        // 80, as the next assertion checks.
        Assert.Equal(80, DataWrapperItem.Gem);

        game.TakeRewards();
        Assert.Equal((80, 0), (DataWrapperItem.Gem, DataWrapperItem.Coin));
        Assert.Equal([PackCatalogue.Prefix + "gem1"], game.Record.iapPackBought);
        Assert.True(game.Record.IsRemoveAds);

        // Read before the second purchase, which must leave it unchanged. The total spent does
        // grow, to the sum of both prices.
        var firstBought = PlayerPrefController.FirstIAPTimestamp;
        game.Buy("ticketpack2");
        Assert.NotEqual(0, firstBought);
        Assert.Equal(firstBought, PlayerPrefController.FirstIAPTimestamp);
        Assert.Equal(5.98f, DataWrapperIAP.GetTotalIAPBought(), precision: 2);
    }

    [Fact]
    public void A_cancelled_or_declined_purchase_changes_nothing()
    {
        using var game = InShop();
        // First the player backs out of the checkout, then the store itself refuses. Neither may
        // grant goods or count as a purchase that removes ads.
        game.Tap(game.StartBuying("gem1").cancel);
        ((LocalStore)OutsideServices.Current.Store).Declines = true;
        game.Buy("gem1");
        game.TakeRewards();

        Assert.Equal(0, DataWrapperItem.Gem);
        Assert.False(DataWrapperIAP.HasBoughtIAP() || game.Record.IsRemoveAds);
    }

    /// <summary>
    /// With 0 frames the game is interrupted before it has run a frame after the confirmation, with
    /// 30 while it is handling the purchase. Both must end with the 80 gems and one recorded pack.
    /// </summary>
    [Theory]
    [InlineData("quit", 0)]
    [InlineData("quit", 30)]
    [InlineData("travel", 0)]
    [InlineData("travel", 30)]
    [InlineData("close", 0)]
    public void Whatever_follows_a_purchase_loses_nothing(string then, int framesLater)
    {
        using var game = InShop();
        var checkout = game.StartBuying("gem1");
        // Confirmed by a direct call, so that Step alone decides how many frames follow.
        checkout.onBuy();
        game.Step(framesLater);
        if (then == "quit")
            game.Restart();
        else if (then == "travel")
            game.Visit();
        else
            PopupManager.Instance!.CloseAll();

        game.TakeRewards();
        Assert.Equal((80, 1), (DataWrapperItem.Gem, DataWrapperIAP.GetTotalPackBought()));
    }

    [Theory]
    [InlineData("ticketpack1", "shown")]
    [InlineData("ticketpack1", "claimed")]
    [InlineData("piggybank1", "shown")]
    [InlineData("piggybank1", "claimed")]
    [InlineData("first gift", "shown")]
    [InlineData("first gift", "thanked")]
    [InlineData("first gift", "claimed")]
    public void A_game_killed_while_the_goods_show_or_just_after_their_claim_keeps_them(string goods, string killed)
    {
        // The expected totals are gems, tickets and legendary pieces. The first-gift case buys
        // ticketpack1 as well, so its 150, 20 and 1 are that pack's 50 and 15 plus 100 gems, 5
        // tickets and one piece.
        var (game, expected) = goods switch
        {
            "ticketpack1" => (InShop(), (Gems: 50, Tickets: 15, Legendary: 0)),
            "piggybank1" => (WithFullPiggyBank(), (120, 0, 0)),
            _ => (PastTheFixedOffers(), (150, 20, 1)),
        };
        // A deconstructed variable cannot be declared with using, so this second name has the game
        // disposed at the end.
        using var _ = game;
        // The piggy bank's helper has already opened its own panel; the other goods are bought
        // from the store tab.
        if (goods != "piggybank1")
            ShopPanelController.Instance.ShowTab(ShopTabType.Store);
        game.Buy(goods == "piggybank1" ? goods : "ticketpack1");
        // Covers both "thanked" and "claimed": the thank-you popup is closed first if the purchase
        // brought one up.
        if (killed != "shown" && RemoveAdsUI.Instance.IsShowing)
            game.Tap(RemoveAdsUI.Instance.popupComplete.CloseButton!);
        if (killed == "claimed")
            ClaimAtOnce(game);

        game.Restart(crash: true);
        game.TakeRewards();
        var legendary = DataWrapperEquipment.GetAllEquipments().Count(piece => piece.tier == LegendaryTier);
        Assert.Equal(expected, (DataWrapperItem.Gem, game.Carried(Items.AdTicket), legendary));
        Assert.Single(game.Record.iapPackBought);
    }

    /// <summary>
    /// The fifth step of each ladder is bought twice to show that it stays on sale and that the
    /// saved coin level does not pass 5. The gems come to 160 + 800 + 1600 + 6400 = 8960.
    /// </summary>
    [Fact]
    public void The_gem_ladder_skips_its_second_step_and_both_ladders_end_on_the_fifth()
    {
        using var game = InShop();
        foreach (var pack in "focusgem1 focusgem3 focusgem4 focusgem5 focusgem5".Split())
            BuyAndTake(pack);
        foreach (var pack in "specialcoin1 specialcoin2 specialcoin3 specialcoin4 specialcoin5 specialcoin5".Split())
            BuyAndTake(pack);

        Assert.Equal(4, game.Showing<FocusGemElement>().Owner.SiblingIndex);
        Assert.Equal(160 + 800 + 1600 + 2 * 3200, DataWrapperItem.Gem);
        Assert.Equal(5, Preferences.GetInt(SpecialCoinPack.SPECIAL_COIN_LEVEL));

        void BuyAndTake(string pack)
        {
            game.Buy(pack);
            game.TakeRewards();
        }
    }

    [Fact]
    public void A_player_short_of_gems_sees_the_adventure_pack_and_then_the_store()
    {
        using var game = OnIsland(questsDone: 5);
        // The player has no gems, so a price of 10 cannot be met. The adventure pack comes first,
        // and the store must wait until that panel is closed.
        GemPrice.Demand(10);
        game.Wait(1);
        Assert.False(ShopPanelController.Instance.IsShowing);

        game.Showing<AdventurePackPanel>().OnClickClose();
        game.Wait(1);
        Assert.True(ShopPanelController.Instance.storeContent.IsActive);
    }

    [Fact]
    public void The_coin_ad_gives_way_to_the_gem_price_once_it_has_paid()
    {
        using var game = OnIsland(questsDone: 5);
        game.Give(Items.Gems, 5);
        var panel = BuyCoinTemplate.Panel.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        game.TapIn(panel.adsBtn);
        game.CloseAd(afterSeconds: 16);
        Assert.False(panel.adsBtn.IsActive);

        game.TapIn(panel.gemBtn);
        // The ad and the 5 gems together have brought 500 coins, and the gems are used up.
        Assert.Equal((500, 0), (DataWrapperItem.Coin, DataWrapperItem.Gem));

        // A tap straight after the last could be dropped as part of a double tap. After this pause
        // it counts, and with no gems left it opens the shop and pays nothing.
        game.Wait(0.3f);
        game.TapIn(panel.gemBtn);
        Assert.True(ShopPanelController.Instance.IsShowing);
        Assert.Equal(500, DataWrapperItem.Coin);
    }

    /// <summary>
    /// In the "last ticket" row the double tap spends the one ticket and no gems; the later tap
    /// then costs 5 gems, leaving 95. In the "gems" row both payments cost 25, leaving 50.
    /// </summary>
    [Theory]
    [InlineData("gems", 3, 25, 0, 25)]
    [InlineData("ticket", 3, 0, 1, 0)]
    [InlineData("last ticket", 1, 0, 1, 5)]
    public void A_double_tap_on_a_coin_exchange_pays_and_spends_once(
        string paidWith, int tickets, int gemsSpent, int ticketsSpent, int gemsForTheNext)
    {
        using var game = OnIsland(questsDone: 5);
        game.Give(Items.Gems, 100);
        game.Give(Items.AdTicket, tickets);
        var panel = BuyCoinTemplate.Panel.Spawn(PopupManager.Instance!.Owner);
        game.Wait(1);
        var button = paidWith == "gems"
            ? panel.coinPos2.Parent!.FindInChildren<Button>()!
            : panel.adsBtn.FindInChildren<Button>()!;
        // Kept as a point on the screen, so that the later tap hits whatever stands there by then.
        var place = button.Box.WorldRect.Center;

        game.DoubleTap(button);
        // Had the double tap paid twice, this would hold two payments, and one more could not
        // bring the total to twice its value.
        var once = DataWrapperItem.Coin;
        Assert.Equal((100 - gemsSpent, tickets - ticketsSpent), (DataWrapperItem.Gem, game.Carried(Items.AdTicket)));

        // Once the last ticket is spent, the gem price stands where the ad was.
        game.Wait(2);
        game.Tap(place);
        Assert.Equal((2 * once, 100 - gemsSpent - gemsForTheNext), (DataWrapperItem.Coin, DataWrapperItem.Gem));
    }

    /// <summary>
    /// Catches mistakes in the catalogue: a pack the store cannot find, items and amounts of
    /// different lengths, or an item that has no configuration.
    /// </summary>
    [Fact]
    public void Every_pack_has_a_price_and_goods_that_exist()
    {
        using var game = TestGame.Launched();
        foreach (var pack in PackCatalogue.Manager.packs.packs)
        {
            Assert.NotNull(OutsideServices.Current.Store.Find(pack.id));
            Assert.Equal(pack.items.Length, pack.amounts.Length);
            Assert.All(pack.items, id => Assert.NotNull(ConfigWrapperItem.GetItemData(id)));
        }
    }

    /// <summary>
    /// The bank is filled before its panel is opened, leaving it ready for Buy. The caller must
    /// dispose the game.
    /// </summary>
    private static TestGame WithFullPiggyBank()
    {
        var game = OnIsland(questsDone: 12);
        var bank = game.Showing<PiggyBankIcon>();
        bank.FullPiggy();
        bank.ShowPiggyPanel();
        return game;
    }

    /// <summary>Closes each reward popup as soon as it lets the player, well within the routine save's wait.</summary>
    private static void ClaimAtOnce(TestGame game)
    {
        var rewards = RewardPanelController.Instance;
        // Two rounds leave room for the first-purchase gift, whose popup can follow that of the
        // pack.
        for (var shown = 0; shown < 2; shown++)
        {
            game.Wait(RewardShowSeconds);
            rewards.OnClickClose();
        }

        // Gives the last claim a moment to take effect, yet keeps the kill that follows close
        // behind it.
        game.Wait(0.2f);
    }
}
