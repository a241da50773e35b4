/*
 * Checks the hero's walking pace, his automatic walk to nearby trees and the animation events that
 * listeners subscribe to. Each test runs in its own Clearing, which switches AutoHarvestCheck off,
 * so the tests about automatic walking turn it on first.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Resources;
using static Wyldhollow.Game.Tests.World.Harvesting.Clearing;

namespace Wyldhollow.Game.Tests.World.Harvesting;

public sealed class PlayerTests : IDisposable
{
    private readonly Clearing game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_key_walks_the_hero_at_his_pace_and_turns_him(bool isBuffed, float pace)
    {
        // The buff is stored as its end time, here 60 seconds ahead, which outlasts the walk.
        if (isBuffed)
            DataWrapperTimestamp.SetTimestamp(Constants.ID.BUFF_SPEED, TimeManager.UnixTimeNow + 60);
        var start = Player.Position;
        game.Hold(Key.D, 1);
        game.Wait(0.2f);
        // The key is held for one second, so the distance covered equals the pace.
        Assert.Equal(pace, Player.Position.X - start.X, 0.1);
        Assert.True(Player.animator.Owner.LocalScale.X < 0);
        Assert.Equal((isBuffed, "Idle"), (Player.speedFx.Enabled, Player.animator.animator.CurrentClip));
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(1.71f)]
    [InlineData(1.925f)]
    public void An_idle_hero_walks_to_a_tree_nearby_and_chops_it(float distance)
    {
        Player.Owner.Get<AutoHarvestCheck>().Enabled = true;
        Plant<Resource>(Nodes.Tree, distance);
        game.WaitUntil(() => game.Carried(Items.Wood) > 0, seconds: 4.5f);
    }

    [Fact]
    public void He_stops_when_the_tree_he_was_heading_for_is_gone()
    {
        Player.Owner.Get<AutoHarvestCheck>().Enabled = true;
        var tree = Plant<Resource>(Nodes.Tree, x: 2.1f);
        game.WaitUntil(Player.IsMoving, seconds: 2);
        // Hidden only once he is on his way, so the walk has to be broken off.
        tree.Owner.SetActive(false);
        game.Wait(0.2f);
        Assert.False(Player.IsMoving());
    }

    [Fact]
    public void A_one_time_listener_hears_its_slot_once_and_a_doubled_one_once_a_firing()
    {
        const int slot = 9;
        var (once, always) = (0, 0);
        // Kept in a variable so that both subscriptions pass the same delegate. Two firings must
        // then count 2, not 4.
        Action count = () => always++;
        Player.animator.SubscribeEvent(() => once++, slot, removeOnInvoke: true);
        Player.animator.SubscribeEvent(count, slot);
        Player.animator.SubscribeEvent(count, slot);
        Player.animator.ActivateEvent(slot);
        Player.animator.ActivateEvent(slot);
        Assert.Equal((1, 2), (once, always));
    }
}
