/*
 * Plays short fights in a test arena and checks what combat does to health, targets, worn gear and
 * records. A test summons enemies or sets stats through TestGame, lets game time pass with Wait,
 * WaitUntil or Step, then compares the hero or enemy with worked numbers. Stats that feed a roll
 * are set past 100 or to zero, so that chance cannot change the outcome. The loot test at the end
 * needs no game and calls its function directly.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Enemies.States;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Tests.Combat;

public sealed class FighterTests
{
    /// <summary>
    /// A skillRate of 0 makes the blow itself worth nothing, so health lost to this move comes from
    /// continousDamage alone.
    /// </summary>
    private static readonly NormalAttack Poison =
        new() { id = "poison", skillRate = 0, continousDamage = new(1, 2.5f) };

    [Fact]
    public void Critical_hits_double_dodges_spare_and_life_steal_counts_the_whole_blow()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;
        game.SetStat(StatType.Attack, 45);
        game.SetStat(StatType.CritRate, 101);
        // 45 × 1.5 is 67.5, and the sure critical hit doubles it to 135. Rounding before the
        // doubling would give an even number instead.
        Assert.Equal((135, true), (hero.GetDamageDealt(true, 1.5f, out var isCrit), isCrit));

        game.SetStat(StatType.Dodge, 101);
        Assert.Equal(0, hero.TakeDamage(50, isCrit: false));
        game.SetStat(StatType.Dodge, 0);
        // TakeDamage returns the health really lost, hence 0 for the dodge above. The 50 lost here
        // also leaves room for the healing below to show.
        Assert.Equal(50, hero.TakeDamage(50, isCrit: false));

        game.SetStat(StatType.LifeSteal, 25);
        AttackMoves.Sword.OnHitTarget(hero, game.Summon(EnemyIds.Slime, 3, 0));
        // The critical rate is still 101, so the sword deals 45 × 2 = 90. A quarter of that is
        // 22.5, and the hero gets back 22.
        Assert.Equal(hero.MaxHp - 50 + 22, hero.Hp);
    }

    [Fact]
    public void The_hero_swings_by_himself_but_not_while_a_key_steers_him()
    {
        using var game = TestGame.InArena();
        // Level 50 gives the slime enough health to outlive the swings, so a fall in its health
        // can be watched more than once.
        var slime = game.Summon(EnemyIds.Slime, -0.7f, 0, level: 50);
        game.WaitUntil(() => slime.Hp < slime.MaxHp, seconds: 1);

        // Held fast, so that he stays in range.
        PlayerController.Instance!.LockMovement();
        InputQueue.Current.KeyDown(Key.D);
        // A swing already under way may still land after the key goes down. Health is read only
        // once that has passed.
        game.Wait(0.7f);
        var hp = slime.Hp;
        game.Wait(2);
        Assert.Equal(hp, slime.Hp);
        Assert.Equal(0, game.Hero.animator.animator.GetInt(HumanoidParameters.Attack));
    }

    [Fact]
    public void An_idle_hero_steps_up_to_a_foe_but_forgets_it_when_he_is_teleported()
    {
        using var game = TestGame.InArena();
        var slime = game.Summon(EnemyIds.Slime, -2.1f, 0, level: 50);
        // With its behaviour switched off the slime cannot come closer, so the hit awaited next
        // proves that the hero walked to it.
        slime.behaviourStateMachine.Owner.SetActive(false);
        game.WaitUntil(() => slime.Hp < slime.MaxHp, seconds: 3);

        // A hero who still remembered the slime would walk back towards it within these two
        // seconds and end more than 0.2 from the centre.
        game.StandAt(Vector2.Zero, seconds: 2);
        Assert.InRange(game.Hero.Position.Length(), 0, 0.2f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void An_idle_hero_gives_up_a_foe_behind_a_pillar_and_strikes_the_one_beside_him(float side)
    {
        using var game = TestGame.InArena();
        var hidden = game.Summon(EnemyIds.Slime, side * 1.4f, 0, level: 50);
        var beside = game.Summon(EnemyIds.Slime, -side * 1.1f, 0, level: 50);
        foreach (var slime in new[] { hidden, beside })
            slime.behaviourStateMachine.Owner.SetActive(false);
        // With side 1 the pillar's centre is at 0.75, between the hero and the hidden slime at
        // 1.4, while the other slime stands open at -1.1. Side -1 mirrors the scene, so a
        // preference for one direction cannot pass both cases.
        SceneDirector.ActiveScene.Add(
            new SceneObject("Pillar").At(game.Hero.Position + new Vector2(side * 0.75f, 0))
                .With(new Body { Kind = BodyKind.Static })
                .With(Collider.Solid(Footprint.Box(0.3f, 3))));

        // Both stand within his first swing; what counts is what follows it.
        game.Wait(1.5f);
        var before = beside.Hp;
        // No assertion follows: the wait is the check, and it needs a fresh loss of health after
        // the first swings.
        game.WaitUntil(() => beside.Hp < before, seconds: 4);
    }

    [Fact]
    public void Regeneration_begins_after_a_quiet_while()
    {
        using var game = TestGame.InArena();
        game.SetStat(StatType.Regen, 2);
        game.Hero.TakeDamage(100, isCrit: false);
        game.Wait(6.8f);
        Assert.Equal(game.Hero.MaxHp - 100, game.Hero.Hp);
        game.Wait(0.4f);
        // Regen 2 has restored 4% of MaxHp by 7.2 seconds, where 6.8 seconds had brought nothing.
        // With a MaxHp of 500, health would go from 400 to 420.
        Assert.Equal(game.Hero.MaxHp * 1.04f - 100, game.Hero.Hp, tolerance: 0.01f);
    }

    [Fact]
    public void Equipment_shows_and_counts_at_once_and_lost_health_stays_lost()
    {
        using var game = TestGame.InArena();
        var hero = game.Hero;
        hero.TakeDamage(3, isCrit: false);
        game.Wear("e_3_2");
        game.Wear("e_5_1");
        // A skin is named by slot number and equipment id. The worn e_5_1 is missing because its
        // slot lies past Helmet, and slots 1 and 2 show e_1_0 and e_2_0 although the test never
        // put those on.
        Assert.Equal(["0/e_0_1", "3/e_3_2", "1/e_1_0", "2/e_2_0"], hero.skeletonView.Puppet.Skins);

        var vest = game.Wear("e_1_1");
        // Read after the vest is on, so the rise checked below comes from the tier alone.
        var before = hero.MaxHp;
        DataWrapperEquipment.TierUpEquiment(vest);
        Assert.True(hero.MaxHp > before);
        Assert.Equal(hero.MaxHp - 3, hero.Hp);

        var visible =
            ConfigWrapperEquipment.AllEquipment.Where(id => ConfigWrapperEquipment.GetSlot(id) <= EquipmentSlot.Helmet);
        Assert.All(
            visible,
            id => Assert.True(hero.skeletonView.Puppet.HasSkin($"{(int)ConfigWrapperEquipment.GetSlot(id)}/{id}"), id));
    }

    [Fact]
    public void An_enemy_dies_once_however_often_it_is_hit()
    {
        using var game = TestGame.InArena();
        var skeleton = game.Summon(EnemyIds.Skeleton, -2, 0);
        game.WaitUntil(() => skeleton.State == EnemyState.Chasing);
        // The poison goes on ticking after the kill, which makes it one more source of hits on a
        // dead enemy, besides the second Slay.
        Poison.OnHitTarget(game.Hero, skeleton);
        skeleton.Slay();
        skeleton.Slay();
        game.Step(2);

        // Leaving would put a living skeleton back to sleep.
        game.StandAt(Vector2.Zero, seconds: 4);
        Assert.Equal(EnemyState.Die, skeleton.State);
        Assert.False(skeleton.Owner.IsActive);
        Assert.Equal(1, DataWrapperQuest.GetAchievement(EnemyIds.Skeleton, AchievementType.MiningResource).Progress);
        Assert.Equal(
            ConfigWrapperEnemy.GetExpByLevel(EnemyIds.Skeleton, 1, normalMode: true), DataWrapperInfo.CombatExp);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void Poison_outlasts_a_dead_attacker_but_not_a_destroyed_one(bool isDestroyed, int ticks)
    {
        using var game = TestGame.InArena();
        var spider = game.Summon(EnemyIds.Spider, 3, 0);
        // Without critical hits each tick costs exactly the spider's Attack, so the loss is a
        // whole multiple of it.
        spider.CurrentStat.SetStat(StatType.CritRate, 0);
        Poison.OnHitTarget(spider, game.Hero);
        spider.Slay();
        if (isDestroyed)
            spider.Owner.Destroy();

        game.Wait(5);
        Assert.Equal(ticks * spider.CurrentStat.GetStat(StatType.Attack), game.Hero.MaxHp - game.Hero.Hp);
    }

    /// <summary>
    /// The shares add up in order: tier 0 covers rolls up to and including 50, tier 1 up to 50 + 40
    /// = 90, and a roll of 90.5 is past both and drops nothing.
    /// </summary>
    [Theory]
    [InlineData(50f, 0)]
    [InlineData(50.5f, 1)]
    [InlineData(90.5f, null)]
    public void An_equipment_drop_takes_the_first_tier_whose_share_covers_the_roll(float roll, int? tier) =>
        Assert.Equal(tier, EnemyLoot.TierFor([new() { tier = 0, rate = 50 }, new() { tier = 1, rate = 40 }], roll));
}
