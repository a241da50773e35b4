/*
 * Tests the things that a hero meets in a dungeon besides its fights: spikes, heal pads, breakable
 * props, the market stall and the guarded chest. Each test starts in the arena, where he neither
 * regenerates nor lands critical hits, so changes in his health can be checked to the point.
 */
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Objects;
using Wyldhollow.Game.Combat.Stages;
using Wyldhollow.Game.Shop.Storefront;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Tests.Combat;

public sealed class DungeonObjectTests
{
    [Fact]
    public void Spikes_rise_a_while_after_the_first_step_and_again_under_one_who_stays()
    {
        using var game = TestGame.InArena();
        var trap = new Template("Trap", FurnitureTemplates.Spikes)
            .Spawn(position: game.Hero.Position + new Vector2(0.1f, 0.05f));
        var damage = ConfigWrapperEnemy.GetStatByLevel(GroundSpike.TableId, 1, normalMode: true).Attack;
        // At 1.3 seconds the spikes have not struck yet; by 2.8 seconds they have done so once.
        game.Wait(1.3f);
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);
        game.Wait(1.5f);
        Assert.Equal(game.Hero.MaxHp - damage, game.Hero.Hp);

        // Staying 2.5 seconds more brings just one further strike.
        game.StandAt(trap.Position, seconds: 2.5f);
        Assert.Equal(game.Hero.MaxHp - 2 * damage, game.Hero.Hp);
    }

    [Fact]
    public void The_heal_pad_works_once_and_leaves_one_point_missing()
    {
        using var game = TestGame.InArena("chapel");
        // The stage may not be the only one with a pad, so the one nearest to the hero is taken.
        var pad = SceneDirector.FindAll<HealObject>().MinBy(found => found.Position.DistanceTo(game.Hero.Position))!;
        game.Hero.TakeDamage(100, isCrit: false);
        game.StandAt(pad.Position, pad.duration + 0.2f);
        Assert.Equal(game.Hero.MaxHp - 1, game.Hero.Hp);

        // He is still on the pad. One point was missing already, so 9 more make 10, and a pad that
        // worked again would shrink that.
        game.Hero.TakeDamage(9, isCrit: false);
        game.Wait(pad.duration + 0.2f);
        Assert.Equal(game.Hero.MaxHp - 10, game.Hero.Hp);
    }

    [Fact]
    public void A_prop_breaks_once_and_drops_about_half_of_the_time()
    {
        const int Breaks = 40;
        using var game = TestGame.InArena();
        var urn = SceneDirector.FindAll<SimpleDestructableObject>().First(prop => prop.id == PropIds.Urn);
        var drops = 0;
        for (var i = 0; i < Breaks; i++)
        {
            // Switching the urn back on makes it whole, so one prop serves for all forty breaks.
            urn.Owner.SetActive(true);
            var piles = SceneDirector.FindAll<GroundProp>().Count(pile => pile.IsActive);
            // The tuple is evaluated from left to right: the first blow deals its 100, and the
            // second finds the urn broken and deals 0.
            Assert.Equal((100, 0), (urn.TakeDamage(100, isCrit: false), urn.TakeDamage(100, isCrit: false)));
            drops += SceneDirector.FindAll<GroundProp>().Count(pile => pile.IsActive) > piles ? 1 : 0;
        }

        // Drops are random, so between 10 and 30 out of 40 will do.
        Assert.InRange(drops, Breaks / 4, Breaks * 3 / 4);
    }

    [Fact]
    public void The_stall_opens_the_daily_market()
    {
        using var game = TestGame.InArena();
        var button = game.EnterStage("pedlars-camp").Owner.FindInChildren<StallButton>()!;
        game.StandAt(button.area.Position - Vector2.UnitY, seconds: 1);
        game.Tap(GameUtils.Cam!.WorldToScreen(button.Position));

        Assert.True(ShopPanelController.Instance.dailyMarketController.IsActive);
    }

    [Fact]
    public void The_vault_shows_its_chest_when_its_guards_are_dead()
    {
        using var game = TestGame.InArena();
        var vault = game.EnterStage("smugglers-vault").Owner;
        var guards = vault.FindAllInChildren<Enemy>();
        Assert.All(guards, guard => Assert.Equal("4", guard.textLevel!.Text));

        // With one of the two guards still standing, the search must not find the chest, as it
        // skips hidden objects unless told otherwise.
        guards[0].Slay();
        Assert.Null(vault.FindInChildren<CombatChest>());
        guards[1].Slay();
        Assert.NotNull(vault.FindInChildren<CombatChest>());
    }
}
