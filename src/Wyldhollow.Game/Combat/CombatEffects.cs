/*
 * Builds each effect as a pooled template: a holder object with one particle emitter for each
 * style given to Burst. The styles come from small helpers that start from Sparks or Streak and
 * override some fields. They are made once, when this class is initialized, while the scene
 * objects are made later by the template's factory. An effect goes back to its pool when its first
 * emitter finishes, so the order of the styles matters.
 */
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Combat;

/// <summary>The pooled bursts of a fight.</summary>
public static class CombatEffects
{
    /// <summary>How far above its victim's feet the effect of a hit is spawned.</summary>
    public static readonly Vector2 HitOffset = Vector2.UnitY;

    /// <summary>
    /// Sparks come first because they live up to 0.45 seconds and the streak only 0.2. Spawned at
    /// HitOffset, the burst sits 0.45 above the victim's feet: 1 up, then 0.55 down.
    /// </summary>
    public static readonly Template Slash =
        Burst("Fx_slash", height: -0.55f, Sparks(0xffffff, 0xffe08a), Streak(0xffffff));
    public static readonly Template Wound =
        Burst("Fx_wound", height: -0.4f, Sparks(0xffa596, 0xee5c4a), Streak(0xffa596));
    public static readonly Template Venom =
        Burst("Fx_venom", height: -0.4f, Puffs(0xd6f56b, 0x62c84a), Streak(0xd6f56b));
    public static readonly Template Death = Burst("Fx_death", height: 0.35f, Puffs(0xffffff, 0xcdbcff));
    public static readonly Template Splinters = Burst("Fx_splinters", height: 0.3f, Chips(0xf0cf96, 0xa5693b));
    public static readonly Template Shards = Burst("Fx_shards", height: 0.3f, Chips(0xeba583, 0xa85a3e));
    /// <summary>
    /// The dust lasts up to 0.7 seconds against 0.35 for the ring, so it has to be the first style.
    /// </summary>
    private static readonly Template Crash = Burst("Fx_crash", height: 0, Puffs(0xd3dbe2, 0x8b87ad), Shockwave());

    /// <summary>
    /// What is not overridden stays as Sparks has it, such as 9 particles and a drag of 5.
    /// </summary>
    public static readonly Template Healing = Burst("Fx_healing", height: 0.3f, Sparks(0xf0ffe0, 0xa6ea88) with
    {
        Direction = 90,
        Speed = (1.5f, 4),
        Area = new Vector2(0.45f, 0.2f),
        Lifetime = (0.6f, 0.9f),
    });

    /// <summary>Lasts as long as a teleporter takes, and so tells the hero to stay on it.</summary>
    public static readonly Template Departure = Burst("Fx_departure", height: 0, Sparks(0xffffff, 0x7ddcef) with
    {
        Burst = 36,
        Direction = 90,
        Speed = (0.4f, 2.4f),
        Drag = 0,
        Area = new Vector2(0.7f, 0.3f),
        Lifetime = (0.9f, 1.4f),
        FadeIn = 0.2f,
    });

    private static readonly Vector2 CrashJolt = new(0, 0.3f);

    /// <summary>
    /// Something heavy has met the ground or a wall: dust flies, and the view shakes if it is in sight.
    /// </summary>
    public static void Slam(Vector2 at)
    {
        // The dust is spawned even out of view; only the jolt depends on there being a camera that
        // shows the point.
        Crash.SpawnPooled(at);
        if (CameraController.Instance is { } camera && camera.IsRendered(at, extend: 0))
            camera.Jolt(CrashJolt);
    }

    /// <summary>The first style is the one that lasts longest: its end returns the effect to the pool.</summary>
    private static Template Burst(string name, float height, params ParticleStyle[] styles) => new(name, () =>
    {
        var effect = new SceneObject(name).Containing(styles.Select(style =>
            new SceneObject("Burst").At(0, height).With(new ParticleEmitter(style) { Layer = DrawLayer.Foreground })));
        // With a shorter style in front, the whole effect would be recycled while the others were
        // still visible. At least one style is needed, or there is no first child here.
        effect.Children[0].Get<ParticleEmitter>().Finished += effect.Recycle;
        return effect;
    });

    /// <summary>
    /// Puffs and Chips are copies of this style, so a change here reaches them too in the fields
    /// that they leave alone.
    /// </summary>
    private static ParticleStyle Sparks(uint light, uint dark) => new()
    {
        Sprites = [ParticleShapes.Spark],
        Colors = [Color.Hex(light), Color.Hex(dark)],
        Burst = 9,
        Lifetime = (0.3f, 0.45f),
        Speed = (3, 6),
        Drag = 5,
        Scale = (0.18f, 0.34f),
        EndScale = 0.3f,
    };

    /// <summary>
    /// Gravity has the opposite sign to that of Chips, so puffs are pulled the other way.
    /// </summary>
    private static ParticleStyle Puffs(uint light, uint dark) => Sparks(light, dark) with
    {
        Sprites = [ParticleShapes.Puff],
        Lifetime = (0.45f, 0.7f),
        Speed = (1.5f, 4),
        Scale = (0.25f, 0.5f),
        Gravity = -1.5f,
    };

    private static ParticleStyle Chips(uint light, uint dark) => Sparks(light, dark) with
    {
        Sprites = [ParticleShapes.Chip],
        Burst = 14,
        Lifetime = (0.5f, 0.7f),
        Direction = (30, 150),
        Drag = 1,
        Gravity = 14,
        Spin = (-500, 500),
        EndScale = 0.8f,
    };

    /// <summary>
    /// One particle that stays in place, grows from 0.9 to 1.5 and is turned at random, so that
    /// repeated hits look different.
    /// </summary>
    private static ParticleStyle Streak(uint color) => new()
    {
        Sprites = [Sprites.Get("Dungeon/slash")],
        Colors = [Color.Hex(color)],
        Burst = 1,
        Lifetime = 0.2f,
        Speed = 0,
        Scale = 0.9f,
        EndScale = 1.5f,
        Angle = (0, 360),
    };

    /// <summary>
    /// Sets the angle back to 0, since Streak would otherwise turn the ring at random.
    /// </summary>
    private static ParticleStyle Shockwave() =>
        Streak(0xffffff) with
        {
            Sprites = [ParticleShapes.Ring],
            Lifetime = 0.35f,
            Scale = 1.5f,
            EndScale = 3.2f,
            Angle = 0,
        };
}
