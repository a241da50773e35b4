/*
 * Covers the popups that sell missing items and coins for gems, and the action that goes on once
 * nothing is lacking. Tests open a popup with what is needed and a callback, or let the research
 * screen open it, then buy by tapping and compare bag and purse. Gems are set or given beforehand,
 * since they decide whether a purchase goes through. Double taps check that a purchase or callback
 * happens once.
 */
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Screens.Research;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class MissingItemsTests
{
    private static ResourceMissingUI Popup => ResourceMissingUI.Instance;

    [Fact]
    public void Buying_the_last_lacking_item_runs_the_action_once_with_everything_in_the_bag()
    {
        using var game = TestGame.AtQuest("q_m5");
        var woodAtEachCall = new List<int>();
        Popup.Show([new(Items.Stone, 4), new(Items.Wood, 9)], () => woodAtEachCall.Add(game.Carried(Items.Wood)));
        // The price is read from the popup itself and the purse set to exactly that, so both
        // purchases succeed and end at 0 gems.
        var price = Popup.elements.Take(2).Sum(element => int.Parse(element.textGem.Text));
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Items.Gems, price);
        game.Wait(1);

        game.DoubleTap(Popup.elements[0].btnBuy);
        // Four stones and not eight show that the second tap bought nothing, and the popup stays
        // open because the wood is still lacking.
        Assert.Equal((true, 4), (Popup.popupAnimator.IsOpen, game.Carried(Items.Stone)));
        game.DoubleTap(Popup.elements[1].btnBuy);
        game.Wait(1);
        // The single entry proves one call, and its value of 9 proves that the wood was in the bag
        // before the action ran.
        Assert.Equal([9], woodAtEachCall);
        Assert.Equal((false, 0), (Popup.IsShowing, DataWrapperItem.Gem));
    }

    [Fact]
    public void Nothing_is_offered_early_in_the_story_or_sold_without_gems()
    {
        using var game = TestGame.AtQuest("q_m4");
        Popup.Show([new(Items.Wood, 9)], null);
        Assert.False(Popup.IsShowing);

        // With q_m4 completed the same request is no longer turned away, so from here the lack of
        // gems is what stops the purchase.
        DataWrapperQuest.CompleteQuestSimple("q_m4");
        DataWrapperItem.SetItem(Constants.ID.PLAYER_ID, Items.Gems, 0);
        Popup.Show([new(Items.Wood, 9)], null);
        Popup.elements[0].OnClickBuy();
        Assert.Equal((false, 0), (Popup.elements[0].IsCompleted, game.Carried(Items.Wood)));
    }

    [Fact]
    public void Find_closes_what_is_showing_and_leaves_the_unshown_level_up_popup_alone()
    {
        using var game = TestGame.AtQuest("q_m5");
        var closings = new MessageRecorder(OzmMessageType.OnCloseLevelupUI);
        Popup.Show([new(Items.Wood, 9)], null);
        game.Wait(1);
        game.Tap(Popup.elements[0].btnFind);
        game.Wait(1);
        Assert.Equal((false, 0), (Popup.IsShowing, closings.Heard.Count));
    }

    [Fact]
    public void Fifty_one_missing_coins_cost_two_gems()
    {
        using var game = TestGame.AtQuest("q_m5");
        game.Give(Items.Gems, 10);
        // Show takes the total needed and not the shortfall: the purse holds 51 less than that,
        // and buying fills it up to exactly the total.
        var (needed, gems) = (DataWrapperItem.Coin + 51, DataWrapperItem.Gem);
        CoinMissingUI.Instance.Show(needed, null);
        game.Wait(1);
        game.DoubleTap(CoinMissingUI.Instance.Owner.FindInChildren<Button>()!);
        Assert.Equal((needed, gems - 2), (DataWrapperItem.Coin, DataWrapperItem.Gem));
    }

    [Fact]
    public void Research_short_of_scrolls_is_paid_once_they_are_bought_and_fulfils_its_quest()
    {
        using var game = TestGame.AtQuest("q_m30");
        game.Give(Items.Gems, 500);
        game.Give(Items.Scroll, 1);
        ResearchUI.ShowStatic();
        game.Wait(1);
        // Single also checks that just one rung can be unlocked with a lone scroll in the bag.
        var rung = Assert.Single(SceneDirector.FindAll<ResearchElement>(), rung => rung.panelCanUnlock.IsActive);

        game.Tap(rung.panelCanUnlock.Get<Button>());
        game.Wait(1);
        game.Tap(Popup.elements[0].btnBuy);
        game.Wait(1);
        // The rung is not tapped again: buying the missing scrolls lets the waiting research go
        // on, which spends them all.
        Assert.Equal((0, false), (game.Carried(Items.Scroll), rung.panelCanUnlock.IsActive));
        Assert.True(game.Quests.QuestInMainPanel!.IsClaimable);
    }
}
