/*
 * Equips a player object for combat. It builds a hidden group holding the hurt area, three sensors
 * and the health bar, hands these parts to a new PlayerCombat, and attaches that to the player
 * beside the automatic steering. The player must already have a Body.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Moves;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Hero;

/// <summary>What the hero needs in order to fight.</summary>
public static class PlayerCombatTemplate
{
    public static SceneObject Armed(this SceneObject player, CharacterAnimationController figure)
    {
        // Starts hidden; PlayerCombat shows it on entering a combat zone. "Range" decides when to
        // swing, "Swing" whom the blow reaches, and "Foe search" serves AutoFightCheck.
        var combatGroup = new SceneObject("Combat").Hidden().Containing(
            Damageable.Build(Footprint.Circle(0.22f), out _),
            Sensor.Build("Range", Footprint.Circle(0.5f), out var range),
            Sensor.Build("Swing", Footprint.Oval(1.8f, 1.5f), out var swing),
            Sensor.Build("Foe search", Footprint.Oval(3, 2), out var search),
            HealthBarTemplate.Build(Theme.Green, width: 104, out var bar, out var level).At(0, 1.68f));
        var fighter = new PlayerCombat
        {
            id = Constants.ID.PLAYER_ID,
            faction = DamageFaction.Ally,
            healthBar = bar,
            rb = player.Get<Body>(),
            animator = figure,
            flickerColor = Theme.Red.Light,
            combatGroup = combatGroup,
            hitCollider = swing,
            checkAttackCollider = range,
            attackMoves = [AttackMoves.Sword],
            skeletonView = figure.skeleton,
            textLevel = level,
            spawnPos = player.LocalPosition,
        };
        // The event sender goes on the player, not in combatGroup, because entering a zone has to
        // be noticed while that group is still hidden.
        return player.Containing(combatGroup)
            .With(fighter)
            .With(new AutoFightCheck { checkCollider = search })
            .With(new ColliderEventSender
            {
                onTriggerEnter = fighter.CheckEnterCombatZone,
                onTriggerExit = fighter.CheckExitCombatZone,
            });
    }
}
