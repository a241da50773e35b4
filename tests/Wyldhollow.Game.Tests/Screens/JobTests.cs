/*
 * Checks how workers are given materials to gather. One test follows the tutorial hand from the
 * cottage's button through the panels to a claimable quest; the other fills a material with three
 * workers and clicks the tiles directly. Both compare the panels with the saved worker state.
 */
using Wyldhollow.Game.Screens.Jobs;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class JobTests
{
    private static JobAssignUI Jobs => JobAssignUI.Instance;

    private static ChooseResourcePanel Chooser => Jobs.chooseResourcePanel;

    [Fact]
    public void The_hand_leads_from_the_first_cottage_to_a_job_that_fulfils_the_quest()
    {
        using var game = TestGame.AtQuest("q_m15");
        // The cottage has to be raised before the visit, so that its job button is there to stand
        // beside.
        DataWrapperUpgrade.IncreaseUpgradeLevel("b_21");
        game.Visit();
        game.StandAtSide("b_21", seconds: 2);
        var button = SceneDirector.FindFirst<JobAssignButton>()!;
        Assert.True(button.tutHand.IsActive);
        game.Tap(GameUtils.Cam!.WorldToScreen(button.Position));
        Assert.Equal("x1", Jobs.textWorkerCount.Text);

        // The chooser's hand appears twice because it moves on after the first tap. Its position
        // is read only at the moment of tapping.
        foreach (var hand in (SceneObject[])[Jobs.tutHand, Chooser.tutHand, Chooser.tutHand])
        {
            game.Wait(1);
            Assert.True(hand.IsActive);
            game.Tap(hand.Position);
        }

        game.Wait(1);
        Assert.Equal(Items.Wood, DataWrapperCharacter.GetWorkerState(Workers.Pip).CurrentMaterial);
        Assert.True(game.Quests.QuestInMainPanel!.IsClaimable);
        Assert.Equal((false, false), (Jobs.tutHand.IsActive, button.tutHand.IsActive));
    }

    [Fact]
    public void A_material_takes_three_workers_and_removing_all_is_silent()
    {
        using var game = TestGame.Launched();
        game.VisitFinished(Islands.Wyldhollow);
        // Recording starts before the workers are set up, so the empty list at the end covers the
        // whole test.
        var assignments = new MessageRecorder(OzmMessageType.OnAssignJob);
        foreach (var worker in (string[])[Workers.Pip, Workers.Hazel, Workers.Bram])
            DataWrapperCharacter.GetWorkerState(worker).CurrentMaterial = Items.Wood;
        Jobs.Show();
        Jobs.OnClickChangeMaterial(Workers.Pip);

        Tile(Items.Stone).OnClick();
        Tile(Items.Wood).OnClick();
        // Three workers are on wood, but Pip, whose material is being chosen, is left out of the
        // count: 3 - 1 = 2. The selection stays on stone, and Pip's saved material remains wood,
        // as tapping a tile alone saves nothing.
        Assert.Equal("<color=#FFFFFF>2</color>/3", Tile(Items.Wood).textCount.Text);
        Assert.Equal((false, true), (Tile(Items.Wood).selection.IsActive, Tile(Items.Stone).selection.IsActive));
        Assert.Equal(Items.Wood, DataWrapperCharacter.GetWorkerState(Workers.Pip).CurrentMaterial);

        Jobs.OnClickRemoveAll();
        // A row that offers to add a material is one whose worker has none.
        Assert.All(SceneDirector.FindAll<WorkerAssignElement>(), row => Assert.True(row.addMaterialPanel.IsActive));
        Assert.Empty(assignments.Heard);
    }

    /// <summary>
    /// Expects exactly one tile for the material, so the chooser must have been opened first.
    /// </summary>
    private static ChooseResourceElement Tile(string materialId) =>
        SceneDirector.FindAll<ChooseResourceElement>().Single(tile => tile.materialId == materialId);
}
