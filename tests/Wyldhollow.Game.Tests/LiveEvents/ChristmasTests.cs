/*
 * Plays the Christmas additions to the race: a box of candy that appears at set places, an NPC who
 * gives candy, and two shop packs. The tests stand the player next to an object, tap its popup,
 * and compare points, stored preferences and which objects are active. Cooldowns pass by moving
 * the wall clock, followed by some game time in which the objects can notice it.
 */
using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.Screens.Race;
using Wyldhollow.Game.Shop.Storefront;

namespace Wyldhollow.Game.Tests.LiveEvents;

public sealed class ChristmasTests
{
    /// <summary>
    /// These properties look the objects up on each read, so a test gets the current ones after a
    /// restart or reload.
    /// </summary>
    private static NoelBoxPlaces Places => NoelBoxPlaces.Instance!;

    private static NoelBoxMap Box => Places.noelBoxMap;

    private static NoelConfig Settings => NoelController.Instance!.config;

    private static NPCSatanController Santa => SceneDirector.FindFirst<NPCSatanController>()!;

    [Theory]
    [InlineData(0)]
    [InlineData(-6)]
    public void The_box_keeps_its_candy_until_claimed_and_the_next_comes_after_the_cooldown(int clockSetHours)
    {
        using var game = TestGame.Racing();
        Assert.Equal(Places.boxPositions[0], Box.Owner.Parent);
        game.StandAt(Box.Position, seconds: 0.5f);
        // The offer is read before the restart and compared with the points after the claim, so
        // the box has to store its amount. The board starts without points, which makes the two
        // equal but for the plus sign.
        var offered = Box.boxUI!.amountTxt.Text;

        game.Restart();
        game.StandAt(Box.Position, seconds: 0.5f);
        game.Tap(Box.boxUI!.claimBtn);
        Assert.Equal(offered, "+" + game.Race.Board!.point);
        Assert.False(Box.IsActive);
        // In the second row the clock goes back six hours right after the claim. One cooldown
        // later the box must be there all the same, so those hours may not be added to the wait.
        game.WallClock.Advance(TimeSpan.FromHours(clockSetHours));
        game.Wait(seconds: 1.5f);

        game.WallClock.Advance(TimeSpan.FromSeconds(Settings.boxCooldown));
        game.Wait(seconds: 1.5f);
        Assert.True(Box.IsActive);
    }

    [Fact]
    public void A_board_that_is_won_with_the_box_leads_through_both_rewards_to_the_next()
    {
        using var game = TestGame.Racing();
        // Worked out before the win, because PrizeGems reads the board that is current at the
        // time.
        var owed = game.Gems + game.PrizeGems;
        // One point short of the maximum, so the candy from the box is what wins the board.
        game.Race.AddPoint(game.Race.GetMaxPoint() - 1);
        game.StandAt(Box.Position, seconds: 0.5f);
        game.Tap(Box.boxUI!.claimBtn);
        game.Wait(RaceStaging.WatchSeconds);

        // Win, the box's candy, and the prize.
        for (var screen = 0; screen < 3; screen++)
            game.Dismiss();
        Assert.Equal((PopupName.NewRace, owed), (game.RaceScreen, game.Gems));
    }

    [Theory]
    [InlineData(Islands.Wyldhollow)]
    [InlineData(Islands.Emberreach)]
    public void Every_place_of_the_box_can_be_walked_to(string island)
    {
        using var game = TestGame.Launched();
        game.Visit(island);
        Assert.All(Enumerable.Range(0, Places.boxPositions.Length), place => Assert.True(Places.IsReachable(place)));
    }

    [Theory]
    [InlineData(99)]
    [InlineData(10)]
    public void A_stored_place_that_is_missing_or_under_water_is_picked_anew(int stored)
    {
        using var game = TestGame.Racing();
        // The keys are written while the game runs, and Reload makes the box choose its place
        // again. Neither stored index may be kept: the box must end up at one of the first two
        // places.
        Preferences.SetInt(NoelConstants.FIRST_SHOW_NOEL_BOX, 1);
        Preferences.SetInt(NoelConstants.NOEL_BOX_POS_INDEX, stored);
        game.Reload();
        Assert.Contains(Box.Owner.Parent, Places.boxPositions[..2]);
    }

    [Fact]
    public void Santa_gives_one_gift_a_cooldown_and_none_once_the_race_has_ended()
    {
        using var game = TestGame.Racing();
        game.StandAt(Santa.Position, seconds: 0.5f);
        var popup = Santa.santaPopup!;
        game.Tap(popup.claimBtn);
        // Calling the handler directly goes round the button, so the cooldown has to be enforced
        // by the handler itself. The points below must show a single gift at rank 1: the base plus
        // one share for the rank.
        popup.OnClickClaimGift();
        Assert.Equal(Settings.baseSantaReward + Settings.rewardPerRank, game.Race.Board!.point);
        Assert.False(Santa.notiThought.IsActive);

        game.WallClock.Advance(TimeSpan.FromSeconds(Settings.santaCooldown));
        game.Wait(seconds: 1.5f);
        Assert.True(popup.claimBtn.Interactable && Santa.notiThought.IsActive);

        var stamp = Preferences.GetInt(NoelConstants.SATAN_GIFT_TIME_STAMP);
        game.WallClock.Advance(game.PastTheEnd);
        game.Step(2);
        popup.OnClickClaimGift();
        // An unchanged stamp shows that the claim made after the end was refused.
        Assert.Equal(stamp, Preferences.GetInt(NoelConstants.SATAN_GIFT_TIME_STAMP));
        Assert.False(Box.IsActive || Santa.noelEvent.IsActive || Santa.santaClausNPC.IsActive);
    }

    [Fact]
    public void The_first_pack_gives_way_to_the_second_and_buying_that_ends_the_offer()
    {
        using var game = TestGame.Racing();
        var shop = ShopPanelController.Instance;
        Assert.Equal((true, false), Reopen(shop));

        shop.OnClickClose();
        game.WallClock.Advance(TimeSpan.FromDays(3));
        Assert.False(Reopen(shop).First);
        // The first pack must be gone on the first opening after three days; the pair is compared
        // on the one after that, when the second has to be on show.
        Assert.Equal((false, true), Reopen(shop));

        game.Wait(seconds: 0.5f);
        game.Buy("xmaspack2");
        game.TakeRewards();
        Assert.Equal((false, false), Reopen(shop));
        game.Restart();
        // The purchase must have been saved to survive the restart. It ends the offer and not the
        // event, so noelEvent stays active.
        Assert.True(DataWrapperLiveops.MainLine.isBuyXMasPack);
        Assert.Equal((true, false), (Santa.noelEvent.IsActive, Santa.santaClausNPC.IsActive));
    }

    /// <summary>
    /// Closing first makes ShowTab a real opening, at which the packs are chosen anew. The first
    /// call closes a shop that the test has not opened, so OnClickClose must accept that.
    /// </summary>
    private static (bool First, bool Second) Reopen(ShopPanelController shop)
    {
        shop.OnClickClose();
        shop.ShowTab(ShopTabType.Store);
        return (shop.xmas1.IsActive, shop.xmas2.IsActive);
    }
}
