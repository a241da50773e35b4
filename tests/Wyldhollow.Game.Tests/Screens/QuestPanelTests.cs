/*
 * Follows quests from the counting of progress to the card, side buttons, dialogue, hint, arrow
 * and top bar that present them. Most tests start with AtQuest, which puts the game at a chosen
 * quest with its dialogues already seen, then give items or tap and read the panel and the saved
 * data. The quest in the main panel is looked up again after a tap, because paying or swapping
 * puts another one there. Waits are chosen around the timing of hints and animations.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.Framework.Messages.OzmMessageType;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class QuestPanelTests
{
    /// <summary>
    /// Progress starts at 2. Receiving 4 of the wanted item gives 6, and another id or another kind
    /// of news leaves 2. Mining and producing add one whatever the amount, giving 3. An upgrade
    /// takes over the 4 itself, and the last two cases end at 1, below the start, so they too
    /// replace progress rather than add to it.
    /// </summary>
    [Theory]
    [InlineData(AchievementType.ReceiveItem, OnReceiveItem, "x", 4, 6)]
    [InlineData(AchievementType.ReceiveItem, OnReceiveItem, "other", 4, 2)]
    [InlineData(AchievementType.SellItem, OnReceiveItem, "x", 4, 2)]
    [InlineData(AchievementType.SellItem, OnSellItem, "x", 4, 6)]
    [InlineData(AchievementType.MiningResource, OnMiningResource, "x", 4, 3)]
    [InlineData(AchievementType.StartProduce, OnStartProduce, "x", 4, 3)]
    [InlineData(AchievementType.Upgrade, OnUpgrade, "x", 4, 4)]
    [InlineData(AchievementType.CompleteCraftTool, OnCompleteCraftTool, "x", 4, 1)]
    [InlineData(AchievementType.Villager, OnAssignJob, "v_1", "x", 1)]
    public void A_listener_counts_what_its_quest_asks_for(
        AchievementType type, OzmMessageType news, string first, object second, int expected)
    {
        using var game = TestGame.Launched();
        var quest = new QuestData { id = "q_test", type = type, requirement = new CountObject("x", 10) };
        var listener = new QuestListener(quest, new QuestState(quest) { progress = 2 });
        // In the villager case the id that the quest asks for travels as the second value, behind
        // the villager's own.
        Bus.Send(news, first, second);
        Assert.Equal(expected, listener.State.Progress);
    }

    [Fact]
    public void A_met_quest_waits_for_a_tap_and_a_double_tap_pays_it_once()
    {
        using var game = TestGame.AtQuest("q_m1");
        var quest = game.Quests.QuestInMainPanel!.Data;
        Assert.True(ArrowFind.Instance!.Owner.IsActive);

        // Two more than required show that the card counts the surplus and, further down, that
        // paying takes no wood away.
        game.Give(Items.Wood, quest.requirement.Count + 2);
        game.Wait(2);
        Assert.Equal($"{quest.requirement.Count + 2}/{quest.requirement.Count}", game.Quests.textProgress.Text);
        Assert.True(game.Quests.tutHandComplete.IsActive);
        Assert.False(ArrowFind.Instance.Owner.IsActive);

        game.DoubleTap(game.Quests.popupMain.FindInChildren<Button>()!);
        Assert.Equal(quest.next, game.Quests.QuestInMainPanel!.ID);
        Assert.Equal(quest.requirement.Count + 2 + quest.rewards[0].Count, game.Carried(Items.Wood));
        // Experience starts at nothing here, so a second payment by the double tap would show as
        // twice the quest's.
        Assert.Equal(quest.exp, DataWrapperInfo.Exp);
    }

    [Fact]
    public void The_last_main_quest_pays_only_once()
    {
        using var game = TestGame.AtQuest("q_m1");
        var listener = game.Quests.QuestInMainPanel!;
        game.Give(Items.Wood, listener.Data.requirement.Count);
        DataWrapperQuest.CompleteQuestSimple(listener.ID);
        // Read after the quest has been completed once, so anything that the tap or the direct
        // call below pays again would show.
        var exp = DataWrapperInfo.Exp;

        game.TapQuestCard();
        Assert.Equal((listener.ID, exp), (DataWrapperQuest.MainQuest.id, DataWrapperInfo.Exp));
        Assert.False(listener.CompleteQuest());
    }

    [Fact]
    public void A_side_quest_changes_places_with_the_main_one_and_its_line_goes_on_on_the_card()
    {
        using var game = TestGame.AtQuest("q_m12");
        var button = game.Quests.sideQuestElements[0];
        var side = ConfigWrapperQuest.GetQuestData(button.ID)!;
        game.Give(side.requirement.id, side.requirement.Count);
        Assert.True(button.panelFinish.IsActive);

        game.Tap(button.Owner.Get<Button>());
        // The two ids change places: the side quest goes to the card and the main quest to the
        // very button that was tapped.
        Assert.Equal((side.id, "q_m12"), (game.Quests.QuestInMainPanel!.ID, button.ID));

        game.TapQuestCard();
        Assert.Equal(side.next, game.Quests.QuestInMainPanel!.ID);
        Assert.Single(game.Quests.sideQuestElements, element => element.ID == "q_m12");
        // The side line goes on where it was finished, on the card, so its next quest must not
        // turn up among the buttons as well.
        Assert.DoesNotContain(game.Quests.sideQuestElements, element => element.ID == side.next);
    }

    [Fact]
    public void The_hand_comes_after_ten_seconds_and_once_heeded_stays_away_even_after_a_restart()
    {
        using var game = TestGame.AtQuest("q_m7");
        game.Wait(11);
        Assert.True(game.Quests.tutHand.IsActive);

        game.TapQuestCard();
        game.Restart();
        // Twice the usual delay, so the hand is missing because it was heeded and not because it
        // is still to come.
        game.Wait(20);
        Assert.False(game.Quests.tutHand.IsActive);
    }

    [Fact]
    public void A_quests_dialogue_stops_time_goes_a_line_a_tap_or_key_and_is_heard_once()
    {
        // AtQuest would mark the dialogues as seen, so this test starts from a plain launch and
        // sails ashore.
        using var game = TestGame.Launched();
        game.SailAshore();
        var dialogs = DialogManager.Instance!;
        game.WaitUntil(() => dialogs.IsShowing);
        Assert.Equal(0, Clock.Scale);

        var lines = ConfigWrapperTutorial.GetDialogData("d1_1").Length;
        // One line is up before the first input, and every input but the last brings another. With
        // three lines the inputs are Space, a tap, then Space, and the last one leads past the
        // final line to where Escape can close.
        for (var shown = 1; shown <= lines; shown++)
        {
            Assert.Equal(shown, dialogs.canvas.FindAllInChildren<DialogElement>().Count);
            Assert.False(dialogs.btnContinue.IsActive);
            if (shown % 2 == 0)
                game.Tap(Display.Size / 2);
            else
                game.Press(Key.Space);
        }

        game.Wait(0.5f);
        game.Press(Key.Escape);
        Assert.Equal((false, 1), (dialogs.IsShowing, Clock.Scale));
        // Time runs again by now, so a dialogue that was not remembered as heard would return
        // within the wait.
        game.TapQuestCard();
        game.Wait(3);
        Assert.False(dialogs.IsShowing);
    }

    [Fact]
    public void A_quests_hint_waits_until_the_popup_in_its_way_is_closed()
    {
        using var game = TestGame.AtQuest("q_m1");
        game.Give(Items.Wood, game.Quests.QuestInMainPanel!.Data.requirement.Count);
        game.TapQuestCard();
        // Opened straight after the quest is paid, so this popup is in the way before the next
        // quest's hint is due.
        TopRegionController.Instance!.OnClickLevel();
        var toast = Notify.Instance.positionTexts.Single(place => place.position == Notify.Position.BelowQuest).holder;
        game.Wait(3);
        Assert.False(toast.IsActive);

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(toast.IsActive);
    }

    [Fact]
    public void The_guiding_arrow_goes_back_to_the_quest_once_what_it_found_is_gathered()
    {
        using var game = TestGame.AtQuest("q_m2");
        var site = ArrowFind.Instance!.Position;
        MapManager.Instance!.FindObject(Items.Wood);
        // Makes sure that the arrow really turned to the wood, without which its return below
        // would prove nothing.
        Assert.NotEqual(site, ArrowFind.Instance.Position);

        game.Give(Items.Wood, 1);
        Assert.Equal(site, ArrowFind.Instance.Position);
    }

    [Fact]
    public void A_dialogue_without_lines_can_still_be_closed()
    {
        using var game = TestGame.AtQuest("q_m1");
        // With no lines there is no last line to reach, so the continue button has to be there at
        // once or time would stay stopped.
        DialogManager.Instance!.Show("no such talk");
        game.Tap(DialogManager.Instance.btnContinue);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_top_bar_follows_the_purse_and_goes_round_for_a_new_level()
    {
        using var game = TestGame.AtQuest("q_m1");
        var top = TopRegionController.Instance!;
        game.Give(Items.Coins, 500);
        game.Give(Items.Gems, 1500);
        top.ManualUpdateCurrency(Items.Coins, time: 2, delay: 0);
        game.Wait(0.5f);
        Assert.Equal(DataWrapperItem.Gem.Shorten(), top.gemTxt.Text);
        // Half a second into a two-second count the coins must be strictly between nothing and the
        // total, while the gems already show their final value.
        Assert.InRange(int.Parse(top.coinTxt.Text), 1, DataWrapperItem.Coin - 1);

        // The 1.8 stands for one full round and then 0.8 of the next. Early on the fill passes
        // 0.8, which a direct run to that value would not do, and it settles there in the end.
        top.FillCircle(1.8f);
        game.Wait(0.45f);
        Assert.True(top.levelFillImg.FillAmount > 0.8f);
        game.Wait(2);
        Assert.Equal(0.8f, top.levelFillImg.FillAmount, tolerance: 0.001f);
        Assert.Equal(DataWrapperItem.Coin.Shorten(), top.coinTxt.Text);
    }
}
