/*
 * Defines the templates for the two animals and the spear. Build gives an animal a body, a rig and
 * three colliders, then wires them to one Prey: hooves report leaving the zone, the range is where
 * the hunter locks on, and the senses raise and end the alarm.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>The wild animals, named by their ids, and the spear that flies at them.</summary>
public static class PreyTemplates
{
    public static readonly Template Boar = new(
        Nodes.Boar, () => Build(Nodes.Boar, "boar", moveSpeed: 0.9f, jumpSpeed: 2.4f));
    public static readonly Template Deer = new(
        Nodes.Deer, () => Build(Nodes.Deer, "deer", moveSpeed: 1.1f, jumpSpeed: 3.2f));
    /// <summary>
    /// Shares its key with the call in Hunter that spawns it.
    /// </summary>
    public static readonly Template Spear = new(
        Hunter.Spear, () => new SceneObject().With(new ProjectileFollow()).Containing(Overhead(Drawing("spear"))));

    private static SceneObject Build(string id, string rig, float moveSpeed, float jumpSpeed)
    {
        // The range equals the ring drawn around the player. An oval is symmetric, so feet inside
        // the prey's oval mean a prey inside the player's ring.
        var animal = new SceneObject().With(new Body(), out var body).Containing(
            CharacterAnimationController.Build(rig, out var animator, "beast"),
            new SceneObject("Target").At(0, 0.5f).Out(out var target),
            new SceneObject("Hooves").OnLayer(Layers.Noninteractive)
                .With(
                    new Collider(Footprint.Circle(0.2f)) { Meets = LayerMask.Of(Layers.Default, Layers.Ground) },
                    out var hooves),
            Area(HunterTemplate.Range, out var range).Tagged(Constants.Tag.PREY).OnLayer(Layers.Prey),
            Area(Footprint.Oval(3.4f, 1.9f), out var senses));

        var prey = new Prey
        {
            id = id,
            animator = animator,
            rb = body,
            targetPos = target,
            huntCollider = range,
            hitClip = Sounds.Hit,
            moveSpeed = moveSpeed,
            jumpSpeed = jumpSpeed,
            jumpPower = 0.35f,
            jumpDelay = 0.3f,
        };
        // The senses, 3.4 by 1.9, are smaller than the 6 by 3 range, so charging can start before
        // the prey takes fright.
        senses.Entered += ForPlayer(prey.CheckBeingHunted);
        senses.Exited += ForPlayer(prey.CheckStopBeingHunted);
        // Hooves may leave other colliders too, so the handler checks for the zone's tag itself.
        hooves.Exited += prey.CheckExitHuntingZone;
        return animal.With(prey);
    }
}
