/*
 * Assembles a walk zone and a number of scorpions scattered over it. Each scorpion comes as two
 * objects: the animal that walks, with its body, look and hit component, and a den that stays put
 * and holds the stock. Parts builds the animal's objects first, since the hits, the stock and the
 * Scorpion component are then wired to them. The zone and the animals share one parent, which is
 * where Scorpion looks for its zone on starting.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Animals;

/// <summary>A patch of ground with scorpions on it.</summary>
public static class ScorpionTemplate
{
    private static readonly ParticleStyle Shell = new()
    {
        Sprites = [ParticleShapes.Chip],
        Colors = [Theme.Red.Middle, Theme.Red.Dark, Theme.Gold.Light],
        Burst = 6,
        Speed = (2, 3.5f),
        Direction = (40, 140),
        Scale = 0.15f,
        Spin = (-400, 400),
        Gravity = 9,
    };

    public static SceneObject Build(Placement placement)
    {
        var size = placement.Tiles("size");
        // SelectMany flattens the pairs, so each animal and its den become separate children of
        // the patch.
        var scorpions = Scatter(size, placement.Whole("count")).SelectMany(place => ScorpionAndDen(placement, place));
        return new SceneObject("Scorpions").Containing([PenTemplate.WalkZone(placement.Id, size), .. scorpions]);
    }

    // The stock is a resource node. That is saved by its place, so it stays in a den while the scorpion walks.
    private static SceneObject[] ScorpionAndDen(Placement placement, Vector2 place)
    {
        var parts = new Parts(place);
        // The hit component has to sit on the animal itself, because Scorpion.OnStart takes it
        // from its own owner. It is made before the stock, which needs it.
        var hits = parts.Animal.Add(Hits(placement, parts.Back));
        var den = new SceneObject("Den").At(place).Containing(Flat(Drawing("pebbles_red")).Out(out var pebbles));
        var stock = den.Add(Stock(placement.Id, parts, hits, pebbles));
        var scorpion = new Scorpion
        {
            id = placement.Id,
            anim = parts.Look,
            rb = parts.Body,
            stock = stock,
            walkSpeed = 0.5f,
            runSpeed = 1.2f,
        };
        // Each collider that enters is passed on, and CheckPlayerChasing drops those that are not
        // the player's.
        parts.Alert.Entered += scorpion.CheckPlayerChasing;
        return [parts.Animal.With(scorpion), den];
    }

    /// <summary>
    /// A placement may name its own tool and power. Without them the tool is empty and the power is
    /// SpearPower, while WorkerPower is listed in either case.
    /// </summary>
    private static ObjectGiveResource Hits(Placement placement, SceneObject back)
    {
        var hits = new ObjectGiveResource
        {
            propTargetPos = back,
            animationHarvest = AnimationHumanoid.Enum.AttackFarm,
            toolId = placement.Text("tool", fallback: ""),
            powerIds = [placement.Text("power", fallback: UpgradeIds.SpearPower), UpgradeIds.WorkerPower],
        };
        hits.onGiveResource += _ => Sounds.Hit.Play();
        return hits;
    }

    /// <summary>
    /// Joins the two objects: the component lives in the den, but its anchor, reach, harvest point,
    /// chips and life bar belong to the animal and so move with it. Only the pebbles, its inactive
    /// group, stay at the den.
    /// </summary>
    private static Resource Stock(string id, Parts parts, ObjectGiveResource hits, SceneObject pebbles) => new()
    {
        id = id,
        focusAnchor = parts.Back,
        groupActive = parts.Reach,
        groupInactive = pebbles,
        harvestPoint = parts.Animal,
        charactersCanHarvest = [CharacterType.Player, CharacterType.Worker],
        objectGiveResource = hits,
        fxHarvesting = parts.Chips,
        animator = parts.Flinch,
        progressBarHarvest = parts.Life,
    };

    /// <summary>The scorpion's own objects, which its stock in the den points at.</summary>
    private sealed class Parts
    {
        public readonly SceneObject Animal;
        public readonly Body Body;
        public readonly AnimationMachine Flinch;
        public readonly CharacterAnimationController Look;
        public readonly SceneObject Back;
        public readonly ParticleEmitter Chips;
        /// <summary>
        /// Wider than Alert, 2.6 by 1.6 against 1.6 by 0.9, so the player comes within reach before
        /// the scorpion takes flight.
        /// </summary>
        public readonly SceneObject Reach;
        public readonly ProgressBar Life;
        /// <summary>
        /// Its Entered event is connected in ScorpionAndDen, once the Scorpion component exists.
        /// </summary>
        public readonly Collider Alert;

        /// <summary>
        /// The fields are filled through out arguments while the tree is being built, so each
        /// reference points at the very object placed in it.
        /// </summary>
        public Parts(Vector2 place)
        {
            // The body and the flinch sit on the root, so that moving the root takes the look, the
            // areas and the life bar along.
            Animal = new SceneObject("Scorpion").At(place)
                .With(new Body(), out Body)
                .With(new AnimationMachine("node"), out Flinch)
                .Containing(
                    new SceneObject("Look").Containing(CharacterAnimationController.Build("scorpion", out Look)),
                    new SceneObject("Back").At(0, 0.4f).Out(out Back)
                        .With(
                            new ParticleEmitter(Shell) { PlayOnEnable = false, Layer = DrawLayer.Foreground },
                            out Chips),
                    new SceneObject("Reach").Tagged(Constants.Tag.RESOURCE)
                        .With(Collider.Trigger(Footprint.Oval(2.6f, 1.6f))).Out(out Reach),
                    ProgressBarTemplate.Slim(Theme.Red, out Life, width: 84).At(0, -0.35f).Hidden(),
                    Area(Footprint.Oval(1.6f, 0.9f), out Alert));
            Life.autoTurnOff = true;
        }
    }
}
