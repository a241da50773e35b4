/*
 * Sells goods at the trade post and buys upgrades, checking amounts, prices, guiding hands and the
 * state of the lists. Tests stock the bag or purse, open a panel from the map or by Show, tap its
 * controls and compare the totals. Lines of a list are fetched after the panel is opened, since
 * the list is filled for that moment. Two panels share the pattern but not their state: trade
 * remembers whether to ask before selling all, and upgrades depend on saved levels.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Screens.Upgrade;
using Wyldhollow.Game.Tests.Services;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class TradeAndUpgradeTests
{
    private const string Bag = Constants.UpgradeID.PLAYER_BAG_CAPACITY;

    private static TradePanelController Trade => TradePanelController.Instance;

    [Fact]
    public void The_trade_post_opens_at_its_door_sells_the_chosen_amount_and_opens_again_from_its_button()
    {
        using var game = TestGame.AtQuest("q_m3");
        DataWrapperUpgrade.IncreaseUpgradeLevel(Buildings.Trade);
        // AtQuest has already visited the island, so a second visit is needed for the trade post
        // to stand on the map.
        game.Visit(openZones: 1);
        game.Give(Items.Wood, 11);
        var coins = DataWrapperItem.Coin;
        game.StandAt(MapManager.Instance!.GetObjectById(Buildings.Trade)!.Position + BuildingFrame.Door);
        game.Wait(1);
        Assert.True(Trade.tutHand.IsActive);

        var line = Trade.elementHolder.FindInChildren<TradeElement>()!;
        // The tap lands in the middle of the slider, which for 11 wood chooses 6 and leaves 5 in
        // the bag.
        game.Tap(line.sliderSell.Slider);
        game.Tap(line.tutHolder.Get<Button>());
        Assert.Equal(
            (5, coins + TradeElement.CoinsFor(Items.Wood, 6)), (game.Carried(Items.Wood), DataWrapperItem.Coin));
        Assert.Equal("5", line.textQuantity.Text);
        Assert.False(Trade.tutHand.IsActive);

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((false, 1), (Trade.IsShowing, Clock.Scale));
        // The button stands in the world and not in the interface, so its position is turned into
        // a screen point before the tap.
        game.Tap(GameUtils.Cam!.WorldToScreen(SceneDirector.FindFirst<TradeButton>()!.Position));
        Assert.True(Trade.IsShowing);
    }

    [Fact]
    public void A_double_tap_does_not_sell_the_line_that_moves_up()
    {
        using var game = TestGame.AtQuest("q_m4");
        game.Give(Items.Wood, 3);
        game.Give(Items.Stone, 2);
        Trade.Show();
        game.Wait(1);

        // Kept as a point on the screen, because the first sale removes the wood's line and the
        // stone's line moves up under the same spot.
        var place = Trade.elementHolder.FindInChildren<TradeElement>()!.tutHolder.Get<Box>().WorldRect.Center;
        game.Tap(place);
        game.Tap(place);
        Assert.Equal((0, 2), (game.Carried(Items.Wood), game.Carried(Items.Stone)));

        // After this pause a tap at the same point counts again, so the guard against double taps
        // must not hold for long.
        game.Wait(0.3f);
        game.Tap(place);
        Assert.Equal(0, game.Carried(Items.Stone));
    }

    [Fact]
    public void Selling_all_asks_first_until_told_not_to()
    {
        using var game = TestGame.AtQuest("q_m4");
        game.Give(Items.Wood, 3);
        game.Give(Items.Stone, 2);
        Trade.Show();
        game.Tap(Trade.sellAllButton.Get<Button>());
        game.Wait(0.5f);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        // Escape answered the question alone: nothing was sold, and the trade panel under it is
        // still open.
        Assert.Equal((3, true), (game.Carried(Items.Wood), Trade.popupAnimator.IsOpen));

        game.Tap(Trade.sellAllButton.Get<Button>());
        // The double tap must count as one, or its second half would take the tick away again and
        // the last sale would ask once more.
        game.DoubleTap(Trade.sellAllPanel.doNotShowCheck.Owner.FindInParents<Button>()!);
        game.Tap(Trade.sellAllPanel.Owner.FindAllInChildren<Button>().Single(button => button.Owner.Name == "sell"));
        Assert.Equal((0, 0), (game.Carried(Items.Wood), game.Carried(Items.Stone)));

        game.Give(Items.Wood, 3);
        game.Tap(Trade.sellAllButton.Get<Button>());
        Assert.Equal(0, game.Carried(Items.Wood));
    }

    [Fact]
    public void The_upgrade_that_the_quest_wants_comes_first_and_costs_its_price()
    {
        using var game = TestGame.AtQuest("q_m11");
        var price = DataWrapperUpgrade.GetCurrentUpgradeCost(Bag)[0].count;
        // Taking off the coins already owned makes the purse exactly the price and 500, so the 500
        // left below prove a single payment.
        game.Give(Items.Coins, price + 500 - DataWrapperItem.Coin);
        UpgradeUI.Instance.Show(Buildings.UpgradeHouse);

        var lines = UpgradeUI.Instance.elementHolder.FindAllInChildren<UpgradeElement>();
        Assert.Equal((Bag, true), (lines[0].UpgradeId, lines[0].highlight.IsActive));
        // Upgrades still at level 0 are kept out of the list.
        Assert.All(lines, line => Assert.NotEqual(0, DataWrapperUpgrade.GetUpgradeLevel(line.UpgradeId)));
        Assert.True(UpgradeUI.Instance.tutHand.IsWithin(lines[0].Owner) && UpgradeUI.Instance.tutHand.IsActive);

        game.DoubleTap(lines[0].btnUpgrade);
        Assert.Equal((2, 500), (DataWrapperUpgrade.GetUpgradeLevel(Bag), DataWrapperItem.Coin));
        Assert.True(game.Quests.QuestInMainPanel!.IsClaimable);
        Assert.False(UpgradeUI.Instance.tutHand.IsActive);
    }

    [Fact]
    public void A_finished_upgrade_shows_max_until_the_list_is_opened_again()
    {
        using var game = TestGame.AtQuest("q_m11");
        // Stops one level below the maximum, so that the tap below buys the last one.
        while (DataWrapperUpgrade.GetUpgradeLevel(Bag) < ConfigWrapperUpgrade.GetMaxLevel(Bag) - 1)
            DataWrapperUpgrade.IncreaseUpgradeLevel(Bag);
        game.Give(Items.Coins, 100_000);
        UpgradeUI.Instance.Show(Buildings.UpgradeHouse);

        var line = UpgradeUI.Instance.elementHolder.FindAllInChildren<UpgradeElement>()
            .Single(line => line.UpgradeId == Bag);
        game.Tap(line.btnUpgrade);
        // The line stays where it was and shows its finished state; it is the next Show that
        // leaves it out.
        Assert.Equal((true, false), (line.btnMax.IsActive, line.btnUpgrade.IsActive));

        UpgradeUI.Instance.Show(Buildings.UpgradeHouse);
        Assert.DoesNotContain(
            UpgradeUI.Instance.elementHolder.FindAllInChildren<UpgradeElement>(), line => line.UpgradeId == Bag);
    }

    [Fact]
    public void The_coin_ad_pays_what_it_promises_and_then_cools_down()
    {
        using var game = TestGame.AtQuest("q_m11");
        UpgradeUI.Instance.Show(Buildings.UpgradeHouse);
        var offer = UpgradeUI.Instance.multipleGroup;
        // Read before the advert is watched, as the sum promised on the offer is what has to be
        // paid. The text is parsed as a float and any fraction dropped.
        var expected = DataWrapperItem.Coin + (int)float.Parse(offer.textsCoin.Text);

        // The advert takes a while to become ready, and the offer is tapped only after that.
        game.WaitUntil(AdsController.Instance!.IsRewardVideoAdsReady);
        game.Tap(offer.btnWatchAds.Get<Button>());
        game.CloseAd(afterSeconds: 31);
        Assert.Equal(expected, DataWrapperItem.Coin);
        Assert.Equal((false, true), (offer.btnWatchAds.IsActive, offer.btnAdsCooldown.IsActive));
    }
}
