/*
 * Puts together the opening scene: the hero's dinghy, the ferry at its mooring, the waters that
 * confine the boat and a black curtain. Dinghy, Ferry and Waters each build one part, and Afloat
 * gives both boats their hull and crew. Build then hands the parts to a BoatFTUEController on the
 * dinghy and connects the landing area to its CompleteTut. Ferry and landing area stand at the
 * same offset, so reaching one means reaching the other.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Boat;

/// <summary>The opening scene: the hero's boat at sea, and the ferry that waits for him by the shore.</summary>
public static class BoatTemplate
{
    public const string FerryId = "ferry";

    private const float Speed = 2.6f;
    /// <summary>
    /// Turns only the Mooring object, which HullView reads as the ferry's helm. The drawing itself
    /// is not rotated.
    /// </summary>
    private const float FerryHeading = 62;

    // Sea is solid for everything on the walkers' layers.
    private const int SeaLayer = Layers.Noninteractive;

    /// <summary>
    /// Hull, landing area and sea limits all use this mask, so they take notice only of what lies
    /// on the sea layer.
    /// </summary>
    private static readonly LayerMask OnlySea = LayerMask.Of(SeaLayer);

    private static readonly ParticleStyle Wake = new()
    {
        Sprites = [ParticleShapes.Ring],
        Colors = [Color.White.WithAlpha(0.75f)],
        Lifetime = 1.3f,
        Speed = 0,
        Area = new Vector2(0.1f, 0.05f),
        Scale = (0.6f, 0.8f),
        EndScale = 2.6f,
        FadeOut = 0.85f,
    };

    public static SceneObject Build(Placement placement)
    {
        var mooring = placement.Offset("ferry");
        var ferry = Ferry().At(mooring);
        var zone = Waters(out var landing).At(mooring);
        // The curtain starts clear and lets touches through, so it can lie over the scene until
        // the controller fades it in.
        var curtain = Kit.Screen(CanvasOrder.Curtain, Kit.Cover(Color.Black, out var blank));
        (blank.Alpha, blank.TakesTouches) = (0, false);

        var boat = Dinghy(out var helm, out var hull, out var arrow);
        // The view is shifted by 15 percent of the way to the ferry: a mooring at (10, 4) gives an
        // offset of (1.5, 0.6).
        var shot = new VirtualCamera { Follow = boat, FollowOffset = mooring * 0.15f, Damping = 0.3f };
        // The controller sits on the boat's root, which it moves, but it turns only the helm and
        // the hull. The root stays upright, and so do the crew and the arrow.
        var controller = boat.Add(new BoatFTUEController
        {
            boat = helm,
            speed = Speed,
            col = hull,
            boatCamera = shot,
            blankCutscene = blank,
            boatZone = zone,
            ferry = ferry,
            arrow = arrow,
        });
        // Other colliders on the sea layer can enter too, so only the dinghy's own hull counts as
        // landing.
        landing.Entered += other =>
        {
            if (other == hull)
                controller.CompleteTut();
        };
        return new SceneObject("Arrival")
            .Containing(boat, zone, ferry, new SceneObject("Boat shot").With(shot), curtain);
    }

    /// <summary>
    /// The helm has to come first in the list, since arguments are evaluated in order and Afloat
    /// already takes it. The wake's emitter is likewise made before the RunDust that uses it.
    /// </summary>
    private static SceneObject Dinghy(out SceneObject helm, out Collider hull, out SceneObject arrow) =>
        new SceneObject("Boat").With(new Body()).Containing(
            new SceneObject("Helm").Out(out helm),
            new SceneObject("Hull").OnLayer(SeaLayer)
                .With(new Collider(Footprint.Circle(0.6f)) { Meets = OnlySea }, out hull),
            Afloat(helm, size: 1, Color.White, (Figure(), -0.5f), (Fitting("boat_sail"), 0.42f)),
            new SceneObject("Wake")
                .With(new ParticleEmitter(Wake) { Order = -1, Reach = 4 }, out var wake)
                .With(new RunDust { emitter = wake }),
            PointerTemplate.Build(orbit: 2.1f, out _).At(0, 0.5f).Out(out arrow));

    private static SceneObject Ferry() => new SceneObject("Ferry").With(new MapObject { id = FerryId }).Containing(
        new SceneObject("Mooring").Turned(FerryHeading).Out(out var helm),
        Afloat(helm, size: 1.4f, Color.Hex(0x7fc4d8), (Figure("maren"), 0.5f), (Fitting("ferry_awning"), -0.38f)));

    /// <summary>
    /// One tile map serves both the collider and SailingWaters, so both work on the same limits.
    /// </summary>
    private static SceneObject Waters(out Collider landing)
    {
        var limits = new TileMap(MapGrids.Tiles);
        return new SceneObject("Boat zone").OnLayer(SeaLayer)
            .With(new Collider(Footprint.Oval(4.6f, 2.8f)) { IsTrigger = true, Meets = OnlySea }, out landing)
            .With(limits)
            .With(new TileCollider(limits) { Meets = OnlySea })
            .With(new SailingWaters { limits = limits });
    }

    /// <summary>
    /// Whatever is aboard becomes a child of the hull's object and so rises and falls with it.
    /// Ahead is measured towards the bow, so -0.5 stands astern.
    /// </summary>
    private static SceneObject Afloat(
        SceneObject helm, float size, Color paint, params (Drawable View, float Ahead)[] aboard) =>
        new SceneObject("Afloat")
            .With(new SortGroup())
            .With(new HullView { helm = helm, Size = size, Paint = paint, Aboard = aboard })
            .Containing(aboard.Select(thing => thing.View.Owner));

    /// <summary>
    /// Called without names, as for the hero, it passes an empty list of skins.
    /// </summary>
    private static Rig Figure(params string[] skins)
    {
        CharacterAnimationController.Build(PlayerTemplate.Rig, out var figure);
        figure.skeleton.SetSkins(skins);
        return figure.skeleton;
    }

    private static SpriteView Fitting(string sprite) => new SceneObject(sprite).Add(new SpriteView($"World/{sprite}"));
}
