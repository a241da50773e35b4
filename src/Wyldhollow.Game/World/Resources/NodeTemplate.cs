/*
 * Builds the scene object of a resource node from its placement. Parts first makes the objects
 * that all nodes share, taking its measures and effects from NodeStyle. Build then adds the
 * harvesting components: ResourceNonstop for the spring, Resource for the others, and for the
 * boulder also the one that keeps it from growing back. The full and empty looks are handed to
 * those components, which switch between them as the stock runs out and refills. Event handlers
 * are attached here too, so the component that raises an event must exist before its effects are
 * added.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Audio;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Resources;

/// <summary>A resource node of any kind, drawn as the World sprite of its id.</summary>
public static class NodeTemplate
{
    /// <summary>
    /// Emitted in one go when the node is emptied, on top of the chips that the hits themselves
    /// play.
    /// </summary>
    private const int LastChips = 14;

    // A little less than the hero's feet, so that one who merely leans on the node is no hindrance.
    private const float WalkerRadius = 0.2f;

    /// <summary>
    /// One array shared by all nodes, so it must not be changed for the sake of a single one.
    /// </summary>
    private static readonly CharacterType[] Everyone = [CharacterType.Player, CharacterType.Worker];

    // Its edge is where an idle player is steered to, a tool's length from the node.
    private static readonly Footprint Reach = Footprint.Oval(2, 1.2f);
    /// <summary>
    /// The boulder's foot is 1.3 wide, more than any other node's, so its reach is wider too.
    /// </summary>
    private static readonly Footprint BoulderReach = Footprint.Oval(2.5f, 1.5f);

    /// <summary>
    /// The harvesting component has to be added before the lines that look up MapObject, because
    /// Resource and ResourceNonstop are what that lookup finds.
    /// </summary>
    public static SceneObject Build(Placement placement)
    {
        var style = NodeStyle.Of(placement.Id) ?? throw placement.Fault($"is no node: \"{placement.Id}\"");
        var parts = new Parts(placement.Id, style);
        var node = parts.Root;
        if (placement.Id == Nodes.Spring)
            AddHoldNode(parts, style);
        else
            AddHitNode(parts, style);

        if (placement.Id == Nodes.Boulder)
        {
            // The key joins id and cell, so a boulder at cell (3, 5) ends in "_once_3_5" and each
            // boulder is remembered by itself. Moving a boulder on the map, or changing this
            // format, makes saved games see it as not yet harvested.
            node.Add(new ResourceUnrespawnable
            {
                uniqueId = $"{placement.Id}_once_{placement.Cell.X}_{placement.Cell.Y}",
                spriteActive = parts.Full,
                spriteInactive = parts.Empty,
            });
        }

        var mapObject = node.Get<MapObject>();
        // Counts underscores: an id shaped like "a_b" has one and is no variant, while "a_b_c" has
        // two and is. Naming a new node with two underscores therefore changes how it is treated.
        mapObject.isVariantId = placement.Id.Count('_') > 1;
        mapObject.focusAnchor = new SceneObject("Focus").At(0, style.IsTall ? 1.6f : 0.6f);
        node.Containing(mapObject.focusAnchor);
        return node;
    }

    /// <summary>
    /// The giver is created before Resource, which needs it as a required member. The harvest bar
    /// hangs on the root rather than on the full look, so switching looks does not hide it;
    /// Resource does that itself. For a foot of 0.9 the clearance comes to (0.45 + 0.2, 0.225 +
    /// 0.2) = (0.65, 0.425).
    /// </summary>
    private static void AddHitNode(Parts parts, NodeStyle style)
    {
        parts.Root
            .Containing(ProgressBarTemplate.Slim(Theme.Green, out var bar, width: 84).At(0, -0.42f).Hidden())
            .With(new AnimationMachine("node"), out var animator)
            .With(new AudioSourceNormalizer(), out var sound)
            .With(
                new ObjectGiveResource
                {
                    propTargetPos = parts.DropPoint,
                    animationHarvest = style.Clip,
                    toolId = style.Tool,
                    powerIds = [style.Power, UpgradeIds.WorkerPower],
                },
                out var giver)
            .Add(new Resource
            {
                groupActive = parts.Full,
                groupInactive = parts.Empty,
                harvestPoint = parts.HarvestPoint,
                charactersCanHarvest = Everyone,
                progressBarCooldown = parts.Cooldown,
                clearance = FootClearance(style),
                progressBarHarvest = bar,
                fxHarvesting = parts.Chips,
                objectGiveResource = giver,
                animator = animator,
                audioSource = sound,
            });
        bar.autoTurnOff = true;
        AddFellingEffects(parts, style, giver, animator);
    }

    /// <summary>
    /// These handlers only add effects; dropping the goods and saving the moment of emptying are
    /// done by the handlers that Resource attaches in OnWake.
    /// </summary>
    private static void AddFellingEffects(
        Parts parts, NodeStyle style, ObjectGiveResource giver, AnimationMachine animator)
    {
        if (style.IsTall)
        {
            // The crown hangs on the root and not on the full look, so leaves set loose by the
            // last hit do not vanish when that look is switched off.
            parts.Root.Containing(
                new SceneObject("Crown").At(0, 1.3f).With(Emitter(NodeStyle.FallingLeaves), out var leaves));
            giver.onGiveResource += _ => leaves.Play();
        }

        giver.onCompleteHarvest += () =>
        {
            parts.Chips.Emit(LastChips);
            animator.Play("ResourceFelled");
        };
    }

    /// <summary>
    /// Works like AddHitNode, but with the giver for continuous harvesting and without a harvest
    /// bar or animator. Clip, tool and powers go to ResourceNonstop instead of to the giver, and
    /// the sound is the plain SoundSource that Parts put on the root.
    /// </summary>
    private static void AddHoldNode(Parts parts, NodeStyle style) => parts.Root
        .With(new ObjectGiveResourceContinously { propTargetPos = parts.DropPoint }, out var giver)
        .Add(new ResourceNonstop
        {
            groupActive = parts.Full,
            groupInactive = parts.Empty,
            harvestPoint = parts.HarvestPoint,
            charactersCanHarvest = Everyone,
            progressBarCooldown = parts.Cooldown,
            clearance = FootClearance(style),
            fxHarvest = parts.Chips,
            objectGiveResource = giver,
            animationHarvest = style.Clip,
            toolId = style.Tool,
            powerIds = [style.Power, UpgradeIds.WorkerPower],
            audioSource = parts.Root.Get<SoundSource>(),
        });

    // A foot is an oval half as high as it is wide.
    private static Vector2 FootClearance(NodeStyle style) =>
        new Vector2(style.Foot / 2, style.Foot / 4) + new Vector2(WalkerRadius);

    // Set back a little, so that the tool of someone who stands level with the node is seen to strike it.
    private static SpriteView Picture(string sprite) => new($"World/{sprite}") { Depth = 0.15f };

    /// <summary>
    /// Nothing is emitted on enabling, since nodes are switched on and off with their looks; the
    /// effects run only when a handler asks for them.
    /// </summary>
    private static ParticleEmitter Emitter(ParticleStyle style) =>
        new(style) { PlayOnEnable = false, Layer = DrawLayer.Foreground };

    /// <summary>The objects that every node has.</summary>
    private sealed class Parts
    {
        public readonly SceneObject Root;
        public readonly SceneObject Full;
        public readonly SceneObject Empty;
        public readonly SceneObject DropPoint;
        public readonly SceneObject HarvestPoint;
        public readonly ParticleEmitter Chips;
        /// <summary>
        /// Null unless the style shows a cooldown; ResourceNode then skips its countdown.
        /// </summary>
        public readonly ProgressBar? Cooldown;

        /// <summary>
        /// The order of the children matters: arguments are evaluated from left to right, so Full
        /// is already set when the harvest spot asks for its collider. Putting the harvest point
        /// first would read Full while it is still null.
        /// </summary>
        public Parts(string id, NodeStyle style)
        {
            Root = new SceneObject(id)
                .With(new Body { Kind = BodyKind.Static })
                .With(new SoundSource { Clip = style.Sound })
                .Containing(
                    FullLook(id, style).Out(out Full),
                    new SceneObject("Empty").With(Picture($"{id}_empty")).Hidden().Out(out Empty),
                    new SceneObject("Husk").With(Picture(id)).Hidden(),
                    new SceneObject("Drop point").At(0, 0.4f).Out(out DropPoint).With(Emitter(style.Chips), out Chips),
                    new SceneObject("Harvest point").With(new HarvestSpot { reach = Full.Get<Collider>() })
                        .Out(out HarvestPoint));
            // The bar is a child of the empty look, so it appears and disappears with it and needs
            // no switching of its own.
            if (style.ShowsCooldown)
                Empty.Containing(ProgressBarTemplate.Slim(Theme.Gold, out Cooldown, width: 84).At(0, -0.42f));
        }

        /// <summary>
        /// Everything in here goes when the node is emptied: the trigger that offers the harvest,
        /// and the foot that blocks walkers. That is why an emptied node can be walked over, and
        /// why ResourceNode waits for the hero to leave before it refills.
        /// </summary>
        private static SceneObject FullLook(string id, NodeStyle style)
        {
            // The harvest trigger is the collider on this object itself, where the harvest spot
            // and ResourceNode look it up. The foot and the see-through area have colliders of
            // their own, which are kept from reporting to the body so that touching them is not
            // taken for entering the reach.
            var full = new SceneObject("Full").Tagged(Constants.Tag.RESOURCE)
                .With(Collider.Trigger(id == Nodes.Boulder ? BoulderReach : Reach))
                .Containing(
                    new SceneObject("Look").Containing(new SceneObject("Picture").With(Picture(id), out var view)),
                    new SceneObject("Foot")
                        .With(new Collider(Footprint.Oval(style.Foot, style.Foot / 2)) { ReportsToBody = false }));
            if (!style.IsTall)
                return full;

            view.Owner.Add(new Sway { view = view });
            var behind = SceneryTemplate.SeeThroughArea(view, Vector2.One);
            behind.Get<Collider>().ReportsToBody = false;
            return full.Containing(behind);
        }
    }
}
