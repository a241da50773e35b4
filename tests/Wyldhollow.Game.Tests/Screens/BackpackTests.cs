/*
 * Checks that the backpack's bin drops the right stacks and that the bottom bar reflects what is
 * carried. A test starts a game at quest q_m2, gives items in known amounts, then taps the real
 * controls and compares the carried counts with the text on screen. Stacks are found by the amount
 * they show, so the amounts within a test must differ.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class BackpackTests
{
    private static BottomRegionController Bar => BottomRegionController.Instance!;

    private static BackpackPanelController Backpack => BackpackPanelController.Instance;

    [Fact]
    public void Only_stacks_that_are_shown_as_picked_are_thrown_away()
    {
        using var game = TestGame.AtQuest("q_m2");
        game.Give(Items.Wood, 5);
        game.Give(Items.Stone, 6);
        game.Tap(Bar.backpackBtn);
        game.Give(Items.Berries, 7);
        game.Wait(1);

        // Changing tabs must forget the pick of 5, and closing must forget the pick of 6. If
        // either survived, the one tap on the bin at the end would take wood or stone along with
        // the 7 berries.
        game.Tap(Stack("5"));
        game.Tap(Backpack.tabs[1].btnTab);
        game.Tap(Backpack.tabs[0].btnTab);
        game.Tap(Stack("6"));
        game.Press(Key.Escape);
        game.Wait(1);
        game.Tap(Bar.backpackBtn);
        game.Wait(1);
        game.Tap(Stack("7"));
        game.Tap(Backpack.dropItemBtn);

        Assert.Equal((5, 6, 0), (game.Carried(Items.Wood), game.Carried(Items.Stone), game.Carried(Items.Berries)));
        // Wood and stone remain: 5 + 6 = 11.
        Assert.StartsWith("11/", Bar.backpackSlotTxt.Text);
        Assert.Equal(
            ["5", "6"], SceneDirector.FindAll<InventoryElement>().Select(tag => tag.textQuantity.Text).Order());
    }

    [Fact]
    public void The_bin_still_works_after_closing_in_the_middle_of_its_hint()
    {
        using var game = TestGame.AtQuest("q_m2");
        game.Give(Items.Wood, 5);
        game.Tap(Bar.backpackBtn);
        game.Wait(1);
        // Nothing is picked yet, so the bin answers with its hint, which the Escape then
        // interrupts.
        game.Tap(Backpack.dropItemBtn);
        Assert.True(Backpack.dropItemTooltip.IsActive);
        game.Press(Key.Escape);
        game.Wait(0.5f);

        game.Tap(Bar.backpackBtn);
        game.Wait(0.5f);
        game.Tap(Stack("5"));
        game.Tap(Backpack.dropItemBtn);
        Assert.Equal(0, game.Carried(Items.Wood));
    }

    [Fact]
    public void The_bar_warns_at_nine_tenths_and_gains_the_gear_button_with_the_sword()
    {
        using var game = TestGame.AtQuest("q_m2");
        // Multiplying before dividing keeps the integer result right: a capacity of 50 gives 44
        // here, and one more wood reaches the threshold of 45.
        game.Give(Items.Wood, BagFill.Now.Capacity * 9 / 10 - 1);
        Assert.Equal((false, false), (Bar.fxFullBag.IsActive, Bar.equipmentBtn.IsActive));

        game.Give(Items.Wood, 1);
        Bus.Send(OzmMessageType.OnCompleteCraftTool, Tools.Sword);
        DataWrapperEquipment.AddEquipment("e_1_1");
        Assert.Equal((true, true), (Bar.fxFullBag.IsActive, Bar.equipmentNoti.IsActive));
        Assert.StartsWith("<color=#FF6261>", Bar.backpackSlotTxt.Text);
    }

    private static Button Stack(string quantity) =>
        SceneDirector.FindAll<BackpackElement>().Single(cell => cell.quantityTxt.Text == quantity).Owner.Get<Button>();
}
