/*
 * Assembles the hero as one scene object with children for his figure, hands, sensors, quest arrow
 * and thought bubble. Build makes the children first, because their out variables are then handed
 * to the components on the root that act on them. The helpers below each make one group of parts,
 * and the figure and the thought bubble are shared between several components.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Combat;
using Wyldhollow.Game.Combat.Hero;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Hunting;

namespace Wyldhollow.Game.World.Characters;

/// <summary>The hero, as he stands on an island. Only the root's own collider is "the player" to the world.</summary>
public static class PlayerTemplate
{
    public const string Rig = "humanoid";

    private const float BodyRadius = 0.22f;
    /// <summary>
    /// Brakes a push while PlayerController has its movement locked; at other times its physics
    /// step sets the velocity to zero itself.
    /// </summary>
    private const float KnockBackDrag = 24;

    // Undoes the controller's own scale, and makes him a little taller than his workers.
    private const float Stature = 1.06f / PlayerController.FigureScale;

    /// <summary>
    /// One array serves the harvester of every hero built, so changing an element would reach them
    /// all.
    /// </summary>
    private static readonly string[] Powers =
    [
        UpgradeIds.AxePower,
        UpgradeIds.PickaxePower,
        UpgradeIds.ShovelPower,
        UpgradeIds.GatherPower,
        UpgradeIds.SpearPower,
    ];

    public static SceneObject Build(Vector2 start = default)
    {
        // The figure sits inside a second object because ChangePose overwrites the inner scale
        // with 0.8 or -0.8 to face him left or right. The outer scale of 1.325 survives that, and
        // 1.325 times 0.8 gives the height of 1.06.
        var player = new SceneObject("Player").At(start).Tagged(Constants.Tag.PLAYER).OnLayer(Layers.Character)
            .With(new SortGroup())
            .With(new Body { Drag = KnockBackDrag })
            .With(Collider.Solid(Footprint.Circle(BodyRadius)), out var feet)
            .Containing(
                Figure(out var figure, out var trail),
                new SceneObject("Hands").At(0, 0.45f).Out(out var hands))
            .Containing(Senses(out var arms, out var nodeSearch))
            .Containing(
                PointerTemplate.Build(orbit: 1.35f, out var arrow).At(0, 0.55f).Hidden()
                    .With(new QuestArrow { view = arrow }, out var questArrow),
                NotiThoughtTemplate.Build(out var thought).At(0, 1.4f));

        // Needs the figure and the feet from the chain above, so it cannot move ahead of them.
        HunterTemplate.Fit(player, figure, feet);
        // PlayerController fetches the Body, Harvester and ObjectInventory from this same object
        // when it wakes, and AutoHarvestCheck looks for the PlayerController and the Deliverer, so
        // these parts have to stay together. The hands both collect and serve as the harvest
        // pivot.
        return player
            .With(new ObjectInventory { inventoryId = Constants.ID.PLAYER_ID, upgradeId = UpgradeIds.BagCapacity })
            .With(Harvesting(figure, hands, thought))
            .With(Delivering(thought))
            .With(new Collector { area = arms, collectHolder = hands, animator = figure.animator })
            .With(new PlayerController
            {
                animator = figure,
                notiThought = thought,
                runFx = RunDust.Template,
                footStepClip = Sounds.Footstep,
                questArrow = questArrow,
                speedFx = trail,
            })
            .With(new AutoHarvestCheck { checkCollider = nodeSearch })
            .Armed(figure);
    }

    /// <summary>The rig, at the hero's height, with the trail that a burst of speed leaves.</summary>
    private static SceneObject Figure(out CharacterAnimationController figure, out GhostTrail trail) =>
        new SceneObject("Stature").Scaled(Stature).Containing(
            CharacterAnimationController.Build(Rig, out figure).Scaled(PlayerController.FigureScale)
                .With(new GhostTrail { Source = figure.skeleton, Enabled = false }, out trail));

    /// <summary>What his arms reach, the nodes near enough to harvest, and the zone that he is nearing.</summary>
    private static SceneObject[] Senses(out Collider arms, out Collider nodeSearch) =>
    [
        Sensor.Build("Arms", Footprint.Oval(1.2f, 0.8f), out arms, LayerMask.All),
        Sensor.Build("Node search", Footprint.Oval(3.2f, 1.9f), out nodeSearch),
        Sensor.Build("Zone search", Footprint.Oval(6.5f, 3.5f), out _, LayerMask.Of(Layers.Ground))
            .Tagged(Constants.Tag.SHOW_ZONE),
    ];

    /// <summary>
    /// PlayerController calls this harvester's Harvest from onIdle, and turns him towards the
    /// target when a harvest starts. Both drive the same figure, so its clips and flags are shared.
    /// </summary>
    private static Harvester Harvesting(CharacterAnimationController figure, SceneObject hands, NotiThought thought) =>
        new()
        {
            characterType = CharacterType.Player,
            harvestPivot = hands,
            powerIds = Powers,
            animator = figure,
            noti = thought,
            fullStorageNotiText = "noti_bag_full",
            fullStorageClip = Sounds.BagFull,
            takeItemClip = Sounds.Pickup,
        };

    /// <summary>
    /// The sound is only the first listener: AutoHarvestCheck adds its own with += on waking, and a
    /// plain assignment there would silence deliveries.
    /// </summary>
    private static Deliverer Delivering(NotiThought thought) => new()
    {
        characterType = CharacterType.Player,
        noti = thought,
        noItemNotiText = "noti_missing_item",
        onDeliver = () => Sounds.Deliver.Play(),
    };
}
