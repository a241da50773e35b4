/*
 * Builds the scene objects behind ground piles, event pickups, flying and hopping icons and
 * floating texts, and ties pickups to their sounds. Each public Template holds a build method, and
 * the props' own Spawn methods draw objects from it with SpawnPooled. Dropped makes the body that
 * both ground pickups share and hands out the view, collider and animator that their components
 * require.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Props;

/// <summary>The pooled things that make items visible while they move.</summary>
public static class PropTemplates
{
    /// <summary>
    /// Static fields are set in the order of the text, and Shadow and TierGlows come after these
    /// templates, so BuildPile must not run until the whole class is initialised.
    /// </summary>
    public static readonly Template<GroundProp> GroundProp = new(BuildPile);
    public static readonly Template<ItemEventProp> ItemEventProp = new(BuildEventPickup);
    public static readonly Template<ItemProp> ItemProp = new(BuildFlyingIcon);
    public static readonly Template<NoninteractiveProp> NoninteractiveProp = new(BuildHoppingIcon);
    public static readonly Template<TextProp> TextProp = new(() => BuildText(Theme.Bold with { Size = 46 }));

    private const float IconScale = 0.52f;
    private const float FlyingIconSize = 84;

    // Wide enough that whoever stands at a node gets the piles that land on its far side.
    private static readonly Footprint PickupArea = Footprint.Oval(5.8f, 4.4f);

    private static readonly Sprite Shadow = Sprite.Sketched(
        "pile shadow",
        Rect.Around(Vector2.Zero, new Vector2(0.5f, 0.24f)),
        sketch => sketch.FillEllipse(Vector2.Zero, new Vector2(0.22f, 0.09f), Color.Hex(0x1d3a2a, 0.25f)));

    /// <summary>
    /// GroundProp looks an entry up by its tier, not by its index. A tier without an entry here
    /// leaves its piles without a glow.
    /// </summary>
    private static readonly GroundProp.TierFx[] TierGlows =
    [
        Glow(EquipmentTier.Common, 0xffffff),
        Glow(EquipmentTier.Uncommon, 0x86e063),
        Glow(EquipmentTier.Rare, 0x6cc4ff),
        Glow(EquipmentTier.Epic, 0xc88bff),
        Glow(EquipmentTier.Legendary, 0xffc93c),
        Glow(EquipmentTier.Mythical, 0xff6a55),
    ];

    /// <summary>A floating text in any style, for the pool.</summary>
    public static SceneObject BuildText(TextStyle style) => new SceneObject()
        .Containing(Kit.InWorld(Kit.Text(style with { MaxLines = 2 }, out var label)).Animated("pop"))
        .With(new TextProp { textMesh = label });

    private static SceneObject BuildPile()
    {
        var pile = Dropped(out var view, out var area, out var animator);
        var prop = pile.Add(
            new GroundProp { spriteRenderer = view, col = area, animator = animator, fxCollection = TierGlows });
        // Subscribed while building, not on each spawn; a pile reused from the pool would
        // otherwise gain another handler every time and repeat its sound.
        prop.Collected += PlayPickup;
        return pile;
    }

    /// <summary>
    /// No sound is attached here: the ItemProp icon launched by a touch plays it on arrival.
    /// </summary>
    private static SceneObject BuildEventPickup() => Dropped(out var view, out var area, out var animator)
        .With(new ItemEventProp { spriteRenderer = view, col = area, animator = animator });

    /// <summary>
    /// The collider starts disabled because DroppedProp.Lie turns it on after the landing. The
    /// slide moves the root, and with it shadow and collider, while the icon hangs under a Hop
    /// object with an offset of its own.
    /// </summary>
    private static SceneObject Dropped(out SpriteView view, out Collider area, out AnimationMachine animator) =>
        new SceneObject()
            .With(new SortGroup { Depth = -0.3f })
            .With(new Collider(PickupArea) { IsTrigger = true, Enabled = false, Meets = Fixtures.Walkers }, out area)
            .Containing(
                new SceneObject("Shadow").With(new SpriteView { Sprite = Shadow }),
                new SceneObject("Hop").At(0, 0.16f).Containing(Icon(DrawLayer.Midground, out view)))
            .With(new AnimationMachine("pile"), out animator);

    /// <summary>
    /// There is no collider, so nobody can pick this icon up. The order of the chain matters:
    /// Containing assigns view before the last step reads it.
    /// </summary>
    private static SceneObject BuildHoppingIcon() => new SceneObject()
        .Containing(new SceneObject("Hop").At(0, 0.45f).Containing(Icon(DrawLayer.Foreground, out var view)))
        .With(new AnimationMachine("toss"))
        .With(new NoninteractiveProp { spriteRenderer = view });

    private static SceneObject Icon(DrawLayer layer, out SpriteView view) =>
        new SceneObject("Icon").Scaled(IconScale).With(new SpriteView { Layer = layer }, out view);

    private static SceneObject BuildFlyingIcon()
    {
        var icon = Kit.Icon(FlyingIconSize, out var picture).Free().With(new ItemProp { icon = picture }, out var prop);
        // Each icon sounds for itself, so an amount of 50, capped at 30 icons, can play 30 sounds.
        prop.Arrived += PlayPickup;
        return icon;
    }

    /// <summary>
    /// Answers GroundProp.Collected, which is raised for any taker; the check keeps the pickups of
    /// other characters silent.
    /// </summary>
    private static void PlayPickup(string itemId, Harvester taker)
    {
        if (taker.characterType == CharacterType.Player)
            PlayPickup(itemId);
    }

    private static void PlayPickup(string itemId) =>
        (itemId switch { Items.Coins => Sounds.Coin, Items.Gems => Sounds.Gem, _ => Sounds.Pickup }).Play();

    private static GroundProp.TierFx Glow(EquipmentTier tier, uint color)
    {
        // Made once for each tier and captured by the template below, so all glows of a tier are
        // given the same style. The rate grows with the tier: a tier whose value is 2 gets 6 + 3 *
        // 2 = 12.
        var style = new ParticleStyle
        {
            Sprites = [ParticleShapes.Spark],
            Colors = [Color.Hex(color), Color.White],
            Rate = 6 + 3 * (int)tier,
            Lifetime = (0.6f, 1),
            Speed = (0.5f, 1.1f),
            Direction = 90,
            Area = new Vector2(0.3f, 0.12f),
            Scale = (0.14f, 0.28f),
            FadeIn = 0.2f,
            FollowsEmitter = true,
        };
        return new(tier, new Template($"{tier} glow", () => new SceneObject()
            .With(new SpriteView { Sprite = ParticleShapes.Ring, Tint = Color.Hex(color), Order = -1 })
            .With(new ParticleEmitter(style))));
    }
}
