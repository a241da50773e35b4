/*
 * Tests how enemies chase, attack, get stunned and die, by summoning them at an offset from the
 * hero in the arena and waiting for a state or an animation clip. HoldBack keeps the hero still
 * and his sword idle, so that he does not disturb the fight. Where the timing of a real contact
 * would be hard to arrange, a test calls the state's own check with the hero's collider or the
 * hero himself.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Enemies.States;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.Combat.Objects;

namespace Wyldhollow.Game.Tests.Combat;

public sealed class EnemyBehaviourTests
{
    [Theory]
    [InlineData(EnemyIds.Slime)]
    [InlineData(EnemyIds.Bat)]
    [InlineData(EnemyIds.Skeleton)]
    [InlineData(EnemyIds.Spider)]
    [InlineData(EnemyIds.Goblin)]
    [InlineData(EnemyIds.RockCrab)]
    [InlineData(EnemyIds.SlimeKing)]
    [InlineData(EnemyIds.BoneWarden)]
    [InlineData(EnemyIds.DrownedOne)]
    public void Every_move_hurts_one_who_stands_still_misses_one_who_steps_aside_and_ends(string id)
    {
        using var game = TestGame.InArena();
        var home = game.Hero.Position;
        game.HoldBack();
        // Gives each move twice, first against a hero who stands and then against one who flees:
        // two moves make (0, false), (0, true), (1, false), (1, true).
        foreach (var (index, stepsAside) in Bestiary.Of(id).Moves.SelectMany((_, i) => new[] { (i, false), (i, true) }))
        {
            game.StandAt(home);
            // Full health at the start of each round makes any loss the work of this one move.
            game.SetStat(StatType.Hp, game.Hero.MaxHp);
            var enemy = game.Summon(id, -2.4f, -1.2f);
            var move = enemy.Attacks.attackMoves[index];
            // With a single move left, the enemy has no other to choose.
            enemy.Attacks.attackMoves = [move];
            game.WaitUntil(() => enemy.State == EnemyState.Attacking, seconds: 8);
            Assert.Equal(move.animation, enemy.Clip);

            // He sets off once the aim is nearly fixed, and a blow only after a moment to notice it.
            game.Wait(move.data is AimedAttack aimed ? aimed.waitTime - 0.1f : 0.15f);
            // A rush is dodged by running across its line: the enemy comes from the lower left, so
            // he leaves to the upper left.
            if (stepsAside)
                game.Flee(move.data is RushAttack ? new Vector2(-0.45f, 0.9f) : new Vector2(0.3f, 1));

            game.WaitUntil(() => enemy.State != EnemyState.Attacking, seconds: 10);
            // The hero is unhurt exactly when he stepped aside. The move's id is on both sides
            // just so that a failure names it.
            Assert.Equal((move.data.id, stepsAside), (move.data.id, game.Hero.Hp == game.Hero.MaxHp));
            // A move that switches the collider off has to switch it on again by its end.
            Assert.True(enemy.Owner.Get<Collider>().Enabled);
            enemy.Owner.Destroy();
            game.Wait(1.1f);
        }
    }

    [Fact]
    public void Two_enemies_can_use_one_move_at_once_and_neither_charges_through_a_wall()
    {
        using var game = TestGame.InArena();
        game.HoldBack();
        // The crabs stand on opposite sides at equal distances, so their charges overlap in time
        // and would clash if they shared a use of the move.
        Enemy[] crabs = [game.Summon(EnemyIds.RockCrab, -2, -1), game.Summon(EnemyIds.RockCrab, 2, 1)];
        game.WaitUntil(() => crabs.All(crab => crab.Clip == "Charge"), seconds: 3);
        game.WaitUntil(() => crabs.All(crab => crab.State != EnemyState.Attacking), seconds: 8);

        // A crab that had gone through a wall would end up further off than 9.
        Assert.All(crabs, crab => Assert.InRange(crab.Position.DistanceTo(game.Hero.Position), 2, 9));
    }

    [Fact]
    public void A_charge_without_time_to_aim_still_goes_for_its_target()
    {
        using var game = TestGame.InArena();
        game.HoldBack();
        var crab = game.Summon(EnemyIds.RockCrab, -4, -2);
        // With no time to aim or prepare, the direction has to be right from the first frame of
        // the attack.
        var sudden = (ChargeAttack)AttackMoves.Barge.NewUse();
        (sudden.waitTime, sudden.prepareTime) = (0, 0);
        crab.Attacks.attackMoves[0].data = sudden;

        game.WaitUntil(() => crab.State == EnemyState.Attacking);
        game.WaitUntil(() => game.Hero.Hp < game.Hero.MaxHp, seconds: 1);
    }

    [Fact]
    public void One_that_dies_in_a_leap_does_not_get_up_again()
    {
        using var game = TestGame.InArena();
        var spider = game.Summon(EnemyIds.Spider, -2.4f, -1.2f);
        game.WaitUntil(() => spider.Clip == "Jump");
        spider.Slay();
        // Four seconds outlast the leap, so a landing that still ran would have switched the
        // collider on, changed the state or hurt the hero.
        game.Wait(4);

        Assert.False(spider.Owner.Get<Collider>().Enabled);
        Assert.Equal(EnemyState.Die, spider.State);
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
    }

    [Fact]
    public void The_dying_neither_attack_nor_go_back_to_sleep()
    {
        using var game = TestGame.InArena();
        var skeleton = game.Summon(EnemyIds.Skeleton, -3, 0);
        game.WaitUntil(() => skeleton.State == EnemyState.Chasing, seconds: 4);
        skeleton.Slay();
        game.Step();
        // These calls stand in for the hero touching the attack area and for the check that sends
        // an enemy to sleep. Neither may replace the Die state.
        skeleton.Attacks.CheckAttack(skeleton.Attacks.attackMoves[0].checkAttackCollider, game.Hero);
        skeleton.Owner.FindInChildren<StateInactive>(includeHidden: true)!
            .CheckDeactive(game.Hero.Owner.Get<Collider>());

        Assert.Equal(EnemyState.Die, skeleton.State);
        game.WaitUntil(() => !skeleton.IsActive, seconds: 2);
    }

    [Fact]
    public void One_without_a_target_attacks_whoever_is_relayed_unless_that_is_neutral()
    {
        using var game = TestGame.InArena();
        var bat = game.Summon(EnemyIds.Bat, 6, 0);
        var area = bat.Attacks.attackMoves[0].checkAttackCollider;
        // A breakable prop can take damage but is neutral, so it must not become a target.
        bat.Attacks.CheckAttack(area, SceneDirector.FindFirst<SimpleDestructableObject>()!);
        Assert.Equal(EnemyState.Idle, bat.State);

        bat.Attacks.CheckAttack(area, game.Hero);
        Assert.Equal((EnemyState.Attacking, game.Hero), (bat.State, bat.CurrentTarget));
        game.WaitUntil(() => bat.State != EnemyState.Attacking, seconds: 5);
    }

    [Fact]
    public void A_critical_hit_breaks_off_an_attack_and_stuns_for_a_while()
    {
        using var game = TestGame.InArena();
        game.HoldBack();
        var bat = game.Summon(EnemyIds.Bat, -2, 0);
        game.WaitUntil(() => bat.Clip == EnemyClips.Aim);
        // Lets the aim run for two frames, so that the hit has an attack to break off.
        game.Step(2);
        bat.TakeDamage(1, isCrit: true);
        game.Wait(1);
        Assert.Equal(EnemyState.Stun, bat.State);
        // The arrow belongs to the interrupted aim, and would stay on the ground if breaking off
        // did not hide it.
        Assert.False(bat.Owner.Get<Charger>().chargeArrow.IsActive);

        game.WaitUntil(() => bat.State == EnemyState.Attacking, seconds: 5);
    }

    [Fact]
    public void Attacking_without_a_move_falls_back_to_idle()
    {
        using var game = TestGame.InArena();
        var slime = game.Summon(EnemyIds.Slime, -3.5f, 0);
        game.WaitUntil(() => slime.State == EnemyState.Chasing);
        // Forces the attack while the slime is still chasing, before a move has been chosen for
        // it.
        slime.Owner.FindInChildren<StateChase>()!.CheckAttack(game.Hero.Owner.Get<Collider>());
        Assert.Equal(EnemyState.Attacking, slime.State);
        game.Step(2);
        Assert.Equal(EnemyState.Idle, slime.State);
    }

    [Fact]
    public void Across_a_gap_nobody_gives_chase_and_wandering_ignores_rays_that_miss()
    {
        using var game = TestGame.InArena();
        var slime = game.Summon(EnemyIds.Slime, 0, 0);
        // Puts the slime 2.5 to the left at the hero's height, so the wall at 1.6 stands squarely
        // between them.
        slime.Position = game.Hero.Position + new Vector2(-2.5f, 0);
        new Template(
            "Wall",
            () => new SceneObject().Tagged(Constants.Tag.WALL).OnLayer(Layers.Ground)
                .With(Collider.Solid(Footprint.Box(0.2f, 30))))
            .Spawn(position: game.Hero.Position + new Vector2(-1.6f, 0));
        // Here the wait is meant to run out: three seconds pass without a chase.
        Assert.False(game.TryWaitUntil(() => slime.State == EnemyState.Chasing, seconds: 3));

        // Out in the dark, where every ray misses.
        game.StandAt(new Vector2(5000, 0));
        var stray = game.Summon(EnemyIds.Slime, 7, 0);
        var place = stray.Position;
        game.Wait(5);
        // With no ray to give it a destination, the slime must not have moved at all.
        Assert.Equal(place, stray.Position);
    }

    [Fact]
    public void A_boss_arms_its_special_move_at_the_fifth_hit_and_its_bar_follows_the_fight()
    {
        using var game = TestGame.InArena();
        var king = game.Summon(EnemyIds.SlimeKing, 4, 2);
        for (var hit = 1; hit <= 5; hit++)
        {
            king.TakeDamage(1, isCrit: false);
            // The move stays locked for hits 1 to 4 and is armed by the fifth.
            Assert.Equal(hit == 5, king.Attacks.canUseSpecialSkill);
        }

        game.Step(2);
        var bar = BossHpBarUI.Instance!;
        // Five hits of one point each are missing from the bar, which had two frames to catch up.
        Assert.Equal($"{king.MaxHp - 5}/{king.MaxHp}", bar.healthBar.textProgress!.Text);
        king.Slay();
        game.WaitUntil(() => !bar.IsActive, seconds: 3);
    }
}
