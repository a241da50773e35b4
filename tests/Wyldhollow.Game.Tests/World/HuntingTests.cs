/*
 * Hunts the boars of one zone and checks the charge, the throw, the kill and the respawn. The
 * constructor lets a little time pass before it collects the zone and its prey, and the tests then
 * visit, kill or move those boars. The settled island from the base class provides the game and a
 * place to step away to.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Hunting;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Tests.World;

public sealed class HuntingTests : SettledIsland
{
    private readonly HuntingZone zone;
    private readonly List<Prey> boars;

    public HuntingTests()
    {
        game.Wait(1.1f);
        zone = game.Thing<HuntingZone>("hunt_boar");
        boars = zone.Owner.FindAllInChildren<Prey>();
    }

    [Fact]
    public void Staying_near_a_boar_fells_it_for_its_meat_and_it_is_back_after_fifteen_seconds()
    {
        game.StandAt(zone.Position);
        game.WaitUntil(() => boars.Exists(boar => !boar.IsAlive), seconds: 20);
        var felled = boars.Single(boar => !boar.IsAlive);
        Assert.NotEmpty(SceneDirector.FindAll<GroundProp>());

        // At 14 seconds the boar must still be hidden; the further 1.5 seconds carry the time past
        // fifteen.
        StepAway(seconds: 14);
        Assert.False(felled.Owner.IsActive);
        game.Wait(1.5f);
        Assert.True(felled is { IsAlive: true, Owner.IsActive: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spear_flies_and_the_legs_move_whether_he_sets_off_before_or_during_the_throw(bool before)
    {
        var machine = PlayerController.Instance!.animator.animator;
        game.StandAt(zone.Position);
        if (before)
            InputQueue.Current.KeyDown(Key.Right);
        // Standing at the boar's current position anew in each turn follows it as it moves. The
        // 600 turns of 0.05 seconds bound the wait for the throw at about 30 seconds.
        for (var frame = 0; frame < 600 && machine.CurrentClip != AnimationHumanoid.Throw; frame++)
            game.StandAt(boars[0].Position, seconds: 0.05f);

        InputQueue.Current.KeyDown(Key.Right);
        game.Wait(0.8f);

        Assert.Contains(boars, boar => !boar.IsAlive);
        Assert.Equal(AnimationHumanoid.Move, machine.CurrentClip);
    }

    [Fact]
    public void Stepping_away_before_the_bar_is_full_starts_the_charge_again()
    {
        var charge = SceneDirector.FindFirst<Hunter>()!.chargeTime;
        for (var visit = 0; visit < 4; visit++)
        {
            // Four halves would make two full charges, so a charge that was kept between visits
            // would fell a boar here.
            game.StandAt(boars[0].Position, seconds: charge / 2);
            StepAway();
        }

        Assert.All(boars, boar => Assert.True(boar.IsAlive));
    }

    [Fact]
    public void The_respawn_revives_the_killed_boar_and_not_one_that_has_only_strayed()
    {
        boars[1].Die();
        game.Wait(14);
        // The stray is moved away shortly before the respawn is due, so one boar is dead and the
        // other merely hidden when it comes. Both must be back 3 seconds later, the stray within 8
        // units of the zone.
        boars[0].Position += new Vector2(40, 0);
        game.Wait(0.2f);
        Assert.False(boars[0].Owner.IsActive);

        game.Wait(3);

        Assert.All(boars, boar => Assert.True(boar is { IsAlive: true, Owner.IsActive: true }));
        Assert.True(Vector2.Distance(zone.Position, boars[0].Position) < 8);
    }
}
