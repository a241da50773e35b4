/*
 * Assembles the furniture of a stage from colliders, sprites, child objects and the component that
 * gives each piece its behaviour. The builders catch children through out parameters while nesting
 * them and hand them to a component added later in the chain, so a child has to be built before
 * the component that refers to it. Solid supplies the foot that blocks movement, Sensor.Build the
 * trigger areas that notice the hero. Nothing is kept between calls: each one returns a new object
 * for the caller to place.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat.Dungeon;
using Wyldhollow.Game.Combat.Hero;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Landmarks;

namespace Wyldhollow.Game.Combat.Objects;

/// <summary>The things in a stage that do something.</summary>
public static class FurnitureTemplates
{
    private const int PropHp = 8;
    private const float HealSeconds = 2;

    private static readonly Vector2 PadRadii = new(0.8f, 0.4f);

    /// <summary>
    /// The oval takes full widths where PadRadii holds radii, hence the doubling: 0.8 by 0.4
    /// becomes 1.6 by 0.8. No component here listens to the area, so the caller gets it back and
    /// has to subscribe to its events.
    /// </summary>
    public static SceneObject Teleporter(out Collider area) =>
        Sensor.Build("Teleporter", Footprint.Oval(2 * PadRadii.X, 2 * PadRadii.Y), out area, Sensor.Hero)
            .With(new SpriteView("World/teleporter_lit") { Depth = 0.5f })
            .Containing(Motes.Rising(PadRadii));

    /// <summary>
    /// The foot hangs under the bars, so that it goes with them when DungeonGate handles its block.
    /// Its offset cancels theirs, 0.25 - 0.25 and 0.12 - 0.12, which puts it back at the centre of
    /// the gate.
    /// </summary>
    public static SceneObject Gate(bool isBossGate) =>
        Sensor.Build("Gate", Footprint.Oval(0.9f, 0.6f), out _, Sensor.Hero)
            .Containing(
                CharacterAnimationController.Build("dungeon_gate", out var figure).At(0.25f, 0.12f),
                new SceneObject("Bars").At(0.25f, 0.12f).With(new SpriteView("Dungeon/gate_bars") { Depth = -0.01f })
                    .Containing(Solid(width: 2).At(-0.25f, -0.12f))
                    .Out(out var bars))
            .With(new DungeonGate { bossStage = isBossGate, gateAnimation = figure, block = bars });

    /// <summary>
    /// The resource tag and the trigger sit on the closed look alone, so they are switched off with
    /// it once CombatChest shows the open one. The foot belongs to the chest as a whole and goes on
    /// blocking the way. The loot area is given no layer to meet and serves only as the bounds for
    /// the drop.
    /// </summary>
    public static SceneObject Chest(string id, string sprite) =>
        new SceneObject(id)
            .With(new Body { Kind = BodyKind.Static })
            .Containing(
                new SceneObject("Looks").Containing(
                    new SceneObject("Closed").With(new SpriteView($"World/{sprite}")).Out(out var closed),
                    new SceneObject("Open").With(new SpriteView($"World/{sprite}_open")).Out(out var open)),
                Solid(width: 1),
                Sensor.Build("Loot", Footprint.Oval(2.2f, 0.9f), out var loot).At(0, -0.9f),
                new SceneObject("Drop point").At(0, 0.5f).Out(out var dropPoint))
            .With(new AnimationMachine("dungeon_chest"), out var animator)
            .With(
                new ObjectGiveResource
                {
                    propTargetPos = dropPoint,
                    animationHarvest = AnimationHumanoid.Enum.AttackFarm,
                },
                out var giver)
            .With(new CombatChest
            {
                spriteActive = closed.Tagged(Constants.Tag.RESOURCE).With(Collider.Trigger(Footprint.Oval(2.2f, 1.4f))),
                spriteInactive = open,
                objectGiveResource = giver,
                animator = animator,
                dropLootBound = loot,
            });

    /// <summary>
    /// The foot and the damageable area are children of the whole look, which the component holds
    /// as its activeGroup. The id names the object and is also the key by which its rewards are
    /// looked up.
    /// </summary>
    public static SceneObject Breakable(string id, string sprite, Template destroyFx) =>
        new SceneObject(id)
            .Containing(
                new SceneObject("Whole").With(new SpriteView($"World/{sprite}")).Out(out var whole)
                    .Containing(Solid(width: 0.6f), Damageable.Build(Footprint.Oval(1.4f, 0.95f), out _)))
            .With(new SimpleDestructableObject { id = id, hp = PropHp, destroyFx = destroyFx, activeGroup = whole });

    /// <summary>
    /// Two colliders share one mask but do different work: the diamond is a trigger that tells
    /// GroundSpike who stands on the trap, while the oval on the hidden child is solid and hurts on
    /// contact once the clip brings it out.
    /// </summary>
    public static SceneObject Spikes()
    {
        var fighters = LayerMask.Of(Layers.Character, Layers.Default);
        var trap = CharacterAnimationController.Build("spike_trap", out var figure).Named("Spike trap")
            .With(new Body { Kind = BodyKind.Static })
            .With(new Collider(Footprint.Diamond(1.4f, 0.7f)) { IsTrigger = true, Meets = fighters })
            .Containing(
                new SceneObject("Spikes").Hidden().With(new Collider(Footprint.Oval(1.3f, 0.65f)) { Meets = fighters }))
            .With(new GroundSpike { animator = figure });
        figure.skeleton.Depth = 0.6f;
        return trap;
    }

    /// <summary>
    /// Promise groups all that advertises the healing, so that one call can hide it when the pad is
    /// used up. Charge starts at scale 0 and HealObject grows it to 1: after 0.5 of the 2 seconds
    /// it stands at 0.25.
    /// </summary>
    public static SceneObject HealPad()
    {
        var pad = Sensor.Build("Heal pad", Footprint.Oval(1.5f, 0.75f), out _, Sensor.Hero)
            .With(new SpriteView("Dungeon/heal_pad") { Layer = DrawLayer.Background })
            .Containing(
                new SceneObject("Promise").Out(out var promise).Containing(
                    new SceneObject("Charge").At(0, 0.04f).Scaled(0).Out(out var charge)
                        .With(new SpriteView("Dungeon/heal_fill") { Layer = DrawLayer.Background, Order = 1 }),
                    new SceneObject("Heart").At(0, 1).With(new SpriteView("Dungeon/heal_heart") { Depth = -0.5f }),
                    Motes.Rising(PadRadii)))
            .With(new AnimationMachine("heal_pad"))
            .With(new HealObject { duration = HealSeconds, circleTime = charge }, out var heal);
        // The player is looked up when the healing completes, not when the pad is built, so the
        // template itself needs no player.
        heal.onCompleteHealing = () =>
        {
            promise.SetActive(false);
            PlayerCombat.Current!.ShowHealed();
        };
        return pad;
    }

    /// <summary>
    /// Each torch draws its own speed, so that several in one room don't flicker in step.
    /// </summary>
    public static SceneObject Torch() =>
        new SceneObject("Torch")
            .With(new Rig("wall_torch"))
            .Containing(
                new SceneObject("Glow").At(0, 0.84f).With(new SpriteView("Dungeon/torch_glow") { Depth = -0.8f }))
            .With(new AnimationMachine("wall_torch") { Speed = Chance.Range(0.85f, 1.2f) });

    /// <summary>A round foot that stops walkers and charges, but not sight.</summary>
    public static SceneObject Solid(float width) =>
        new SceneObject("Foot").OnLayer(Layers.Ground)
            .With(new Collider(Footprint.Oval(width, width / 2)) { ReportsToBody = false });
}
