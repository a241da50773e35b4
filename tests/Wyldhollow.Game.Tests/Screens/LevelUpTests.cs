/*
 * Drives the level-up popup through experience gains and checks what it pays, shows and leaves
 * behind when closed. A test first rewrites the reward row of the level about to be reached, then
 * adds exactly the experience that the current level asks for, and then taps or closes the popup.
 * The row has to be set before the gain, because the reward is paid from it at once.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class LevelUpTests
{
    private static LevelUpUI Popup => LevelUpUI.Instance;

    private static string[] Cells =>
        [.. Popup.Owner.FindAllInChildren<LevelUpRewardElement>().Select(cell => cell.textQuantity.Text)];

    [Fact]
    public void A_level_pays_at_once_and_an_ad_pays_it_once_more_however_quickly_it_is_tapped()
    {
        using var game = TestGame.AtQuest("q_m20");
        var closings = new MessageRecorder(OzmMessageType.OnCloseLevelupUI);
        var row = NextIslandRow(new(Items.Coins, 100), new(Items.Gems, 5));
        // Two tickets are given though one should be spent, so a second payment by the double tap
        // would be affordable and would show as none left.
        game.Give(Items.AdTicket, 2);
        var (coins, gems) = (DataWrapperItem.Coin, DataWrapperItem.Gem);

        GainIslandLevel();
        Assert.Equal((coins + 100, gems + 5), (DataWrapperItem.Coin, DataWrapperItem.Gem));
        game.Wait(1);
        game.DoubleTap(Popup.islandGroup.adsPanel.FindInChildren<Button>()!);

        Assert.Equal(["x200", "x10"], Cells);
        Assert.Equal(
            (coins + 200, gems + 10, 1), (DataWrapperItem.Coin, DataWrapperItem.Gem, game.Carried(Items.AdTicket)));
        // The doubling must stay in the popup: written into the row, it would change what the
        // configuration pays for this level.
        Assert.Equal(100, row.rewards[0].Count);
        Popup.OnClickClose();
        game.Wait(1);
        Assert.Equal((1, false), (closings.Heard.Count, Popup.IsShowing));
    }

    [Fact]
    public void A_level_gained_while_the_last_one_is_closing_is_shown_and_can_be_closed()
    {
        using var game = TestGame.AtQuest("q_m2");
        NextIslandRow([.. Enumerable.Repeat(new CountObject(Items.Coins, 1), 6)]);
        GainIslandLevel();
        game.Wait(1);
        // No wait follows the key, so the next level is gained while the popup is still closing.
        game.Press(Key.Escape);

        NextIslandRow(new CountObject(Items.Gems, 3));
        GainIslandLevel();
        game.Wait(1);
        // The earlier level filled six cells, so any left over would appear beside this one.
        Assert.Equal(["x3"], Cells);
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(Popup.IsShowing);
    }

    [Fact]
    public void A_combat_level_holds_the_fight_and_gives_its_equipment_once_at_its_tier()
    {
        using var game = TestGame.AtQuest("q_m20");
        // For equipment the 3 is a tier and not an amount: one piece of tier 3 is expected, and
        // nothing under that id among the carried items.
        ConfigWrapperLevel.GetCombatLevelData(2).rewards = [new("e_1_1", 3)];
        game.Give(Items.AdTicket, 1);
        DataWrapperInfo.AddCombatExp(ConfigWrapperLevel.GetCombatLevelData(1).exp);
        game.Wait(1);
        Assert.Equal(0, Clock.Scale);

        game.Tap(Popup.combatGroup.adsPanel.FindInChildren<Button>()!);
        game.Wait(1);
        Assert.Single(DataWrapperEquipment.GetAllEquipments(), item => item.tier == 3);
        Assert.Equal((1, 0), (Clock.Scale, game.Carried("e_1_1")));
    }

    /// <summary>
    /// Reaching the next level pays the row at Level + 1, so this must run before GainIslandLevel.
    /// The row is handed back so that a test can check it afterwards.
    /// </summary>
    private static LevelData NextIslandRow(params CountObject[] rewards)
    {
        var row = ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level + 1);
        row.rewards = rewards;
        return row;
    }

    private static void GainIslandLevel() =>
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).exp);
}
