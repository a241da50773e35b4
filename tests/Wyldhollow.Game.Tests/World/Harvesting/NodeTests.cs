/*
 * Checks how trees, rocks, springs and boulders are harvested, grow back, stay locked and survive
 * reloads, and how loose props are picked up. Each test starts from a fresh Clearing, whose static
 * helpers plant a node beside a hero whose automatic walking is switched off. Planted nodes do not
 * outlast a reload, so tests plant them again at the same place and the saved timestamp decides
 * whether a stump or a full node appears. Waits are built on the tree's respawnTime, so they
 * follow the configuration.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Resources;
using static Wyldhollow.Game.Tests.World.Harvesting.Clearing;

namespace Wyldhollow.Game.Tests.World.Harvesting;

public sealed class NodeTests : IDisposable
{
    private readonly Clearing game = new();

    private static ResourceData TreeRow => ConfigWrapperResource.GetResourceData(Nodes.Tree);

    /// <summary>
    /// What one tree yields from full to felled: its stack times the amount per harvest.
    /// </summary>
    private static int WoodPerTree => TreeRow.stack * TreeRow.quantityPerHarvest;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Standing_between_two_trees_fells_both_bags_all_their_wood_and_they_grow_back()
    {
        var (left, right) = (Plant<Resource>(Nodes.Tree), Plant<Resource>(Nodes.Tree, x: 1));
        game.WaitUntil(() => !left.IsActive, seconds: 4);
        // Checked in the very frame the left tree falls, so both trees must have been worked at
        // together.
        Assert.False(right.IsActive);
        game.Wait(2);
        Assert.Equal(2 * WoodPerTree, game.Carried(Items.Wood));
        Assert.Equal(2, DataWrapperQuest.GetAchievement(Nodes.Tree, AchievementType.MiningResource).Progress);
        Assert.Equal("Idle", Player.animator.animator.CurrentClip);

        // Long enough for both trees to grow back and be felled again, which doubles the total
        // from two trees' wood to four.
        game.Wait(TreeRow.respawnTime + 4);
        Assert.Equal(4 * WoodPerTree, game.Carried(Items.Wood));
    }

    [Fact]
    public void A_clock_that_was_set_back_costs_a_stump_no_more_than_its_usual_wait()
    {
        var tree = Plant<Resource>(Nodes.Tree);
        game.WaitUntil(() => !tree.IsActive);

        // The saved felling time now lies a day in the future. Counting from it would take over a
        // day, but the stump may cost only its usual respawn time.
        game.Reload(away: TimeSpan.FromDays(-1));
        tree = Plant<Resource>(Nodes.Tree);
        Assert.False(tree.IsActive);
        game.WaitUntil(() => tree.IsActive, seconds: TreeRow.respawnTime + 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trip_of_the_clock_a_day_back_and_forward_again_grows_no_stump_back(bool felledAgainBehind)
    {
        var tree = Plant<Resource>(Nodes.Tree);
        game.WaitUntil(() => !tree.IsActive);

        game.Reload(away: TimeSpan.FromDays(-1));
        tree = Plant<Resource>(Nodes.Tree);
        // In the second case the tree regrows and is felled while the clock is behind. Its
        // timestamp is then a day old once the clock returns, and still it must wait.
        if (felledAgainBehind)
        {
            game.WaitUntil(() => tree.IsActive, seconds: TreeRow.respawnTime + 1);
            game.WaitUntil(() => !tree.IsActive);
        }

        game.Reload(away: TimeSpan.FromDays(1));
        tree = Plant<Resource>(Nodes.Tree);
        game.Wait(1);
        Assert.False(tree.IsActive);
        game.WaitUntil(() => tree.IsActive, seconds: TreeRow.respawnTime + 1);
    }

    [Fact]
    public void A_stump_waits_out_its_time_across_a_reload_under_the_key_that_saves_hold()
    {
        var tree = Plant<Resource>(Nodes.Tree);
        game.WaitUntil(() => !tree.IsActive);
        // The key is spelled out, double bracket included, because existing saves are found by
        // this exact text.
        Assert.Equal(TimeManager.UnixTimeNow, DataWrapperTimestamp.GetTimestamp("r_1_(10, 12, 0))"));

        // Five seconds of the cooldown remain. After three the tree is still down, and the last
        // two fit into the 3.5 allowed.
        game.Reload(away: TimeSpan.FromSeconds(TreeRow.respawnTime - 5));
        tree = Plant<Resource>(Nodes.Tree);
        game.Wait(3);
        Assert.False(tree.IsActive);
        game.WaitUntil(() => tree.IsActive, seconds: 3.5f);
    }

    [Fact]
    public void A_stump_grows_back_only_once_the_hero_has_stepped_off_it()
    {
        var tree = Plant<Resource>(Nodes.Tree);
        game.WaitUntil(() => !tree.IsActive);
        Player.WarpTo(tree.Position);
        game.Wait(TreeRow.respawnTime + 1);
        Assert.False(tree.IsActive);
        // The hero must not have been pushed aside by a tree trying to return.
        Assert.Equal(tree.Position, Player.Position);

        Player.WarpTo(tree.Position + new Vector2(1.5f, 0));
        // The cooldown has already run out, so only the hero was in the way and half a second is
        // enough.
        game.WaitUntil(() => tree.IsActive, seconds: 0.5f);
    }

    [Theory]
    [InlineData(Key.A, 0)]
    [InlineData(Key.S, 0.6f)]
    [InlineData(Key.W, -0.6f)]
    public void A_stump_grows_back_beside_a_hero_who_leans_on_it(Key towards, float above)
    {
        var tree = Plant<Resource>(Nodes.Tree);
        // Puts the hero on the side from which the key walks him into the tree: to its right for
        // A, above it for S and below it for W.
        Player.WarpTo(tree.Position + new Vector2(above == 0 ? 1 : 0, above));
        game.Hold(towards, 1);
        game.WaitUntil(() => !tree.IsActive, seconds: 4);
        game.Wait(TreeRow.respawnTime + 1);
        Assert.True(tree.IsActive);
    }

    [Fact]
    public void A_node_hidden_through_its_cooldown_comes_back_full_and_can_be_emptied_again()
    {
        var tree = Plant<Resource>(Nodes.Tree);
        game.WaitUntil(() => !tree.IsActive);
        // The cooldown passes while the object is inactive, so the node has to catch up when it is
        // shown again.
        tree.Owner.SetActive(false);
        game.Wait(TreeRow.respawnTime + 2);
        tree.Owner.SetActive(true);
        game.WaitUntil(() => !tree.IsActive, seconds: 4);
        game.Wait(2);
        Assert.Equal(2 * WoodPerTree, game.Carried(Items.Wood));
    }

    [Fact]
    public void A_locked_node_that_was_hidden_still_hears_its_quest()
    {
        const string quest = "q_test";
        // Set before planting, so that the node starts out locked.
        TreeRow.unlockQuest = quest;
        var tree = Plant<Resource>(Nodes.Tree);
        // Hiding and showing the node must not lose its subscription, as the quest message below
        // is what unlocks it.
        tree.Owner.SetActive(false);
        tree.Owner.SetActive(true);
        game.Wait(3);
        Assert.Equal(0, game.Carried(Items.Wood));

        Bus.Send(OzmMessageType.OnCompleteQuest, quest);
        game.WaitUntil(() => game.Carried(Items.Wood) > 0, seconds: 3);
    }

    [Fact]
    public void A_locked_tool_is_named_and_spares_both_kinds_of_node()
    {
        game.Record.tools.Clear();
        var spring = Plant<ResourceNonstop>(Nodes.Spring, x: 1);
        // The spring is given the same missing tool as the rock, so one unlock serves both.
        spring.objectGiveResource.toolId = Tools.Pickaxe;
        var rock = Plant<Resource>(Nodes.Rock);
        game.Wait(2.5f);
        Assert.Equal(GameUtils.GetTranslateText(NameKey.Of(Tools.Pickaxe)), Thought);
        Assert.True(Bag.IsEmpty && spring.IsActive && rock.IsActive);

        // The rock wants the player to step out and in again.
        DataWrapperItem.UnlockTool(Tools.Pickaxe);
        game.Wait(3);
        Assert.True(game.Carried(Items.Water) > 0);
        Assert.Equal(0, game.Carried(Items.Stone));
    }

    [Fact]
    public void A_boulder_is_broken_once_for_good()
    {
        // With a respawn time of one second, an ordinary node would be back within the
        // three-second wait.
        ConfigWrapperResource.GetResourceData(Nodes.Boulder).respawnTime = 1;
        var boulder = Plant<Resource>(Nodes.Boulder, x: -1.2f);
        game.WaitUntil(() => !boulder.IsActive);
        game.Wait(3);
        Assert.False(boulder.IsActive);

        game.Reload(away: TimeSpan.FromDays(1));
        boulder = Plant<Resource>(Nodes.Boulder, x: -1.2f);
        game.Wait(2);
        Assert.False(boulder.IsActive || boulder.groupActive.IsActive);
    }

    [Fact]
    public void A_full_bag_takes_coins_but_leaves_wood_to_vanish()
    {
        FillBag();
        // The hero may already own coins, so the check is on the seven added.
        var coins = game.Carried(Items.Coins);
        GroundProp.Spawn(Items.Wood, 3, Player.Position);
        GroundProp.Spawn(Items.Coins, 7, Player.Position);
        game.Wait(2);
        Assert.Equal((0, coins + 7), (game.Carried(Items.Wood), game.Carried(Items.Coins)));
        Assert.Equal(GameUtils.GetTranslateText("noti_bag_full"), Thought);
        // The coins were taken, so the prop still lying there is the wood.
        Assert.NotNull(SceneDirector.FindFirst<GroundProp>());

        game.Wait(9);
        Assert.Null(SceneDirector.FindFirst<GroundProp>());
    }
}
