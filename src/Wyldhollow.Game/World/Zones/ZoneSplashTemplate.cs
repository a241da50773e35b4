/*
 * Describes the spray as a template whose Build puts two emitters on one object: slow foam and
 * fast drops that fall back. The object is recycled as a whole when the drops are finished.
 */
using Wyldhollow.Engine.Particles;

namespace Wyldhollow.Game.World.Zones;

/// <summary>The spray with which one tile breaks the surface.</summary>
public static class ZoneSplashTemplate
{
    /// <summary>
    /// Static fields are set from top to bottom, so Foam and Drops are still null here and Build
    /// must not run until later.
    /// </summary>
    public static readonly Template Template = new("zone_unlock", Build);

    private static readonly ParticleStyle Foam = new()
    {
        Sprites = [ParticleShapes.Puff],
        Colors = [Color.White, Color.Hex(0xd9f8ff)],
        Burst = 3,
        Area = new(0.6f, 0.3f),
        Direction = (60, 120),
        Speed = (0.6f, 1.6f),
        Drag = 3,
        Scale = (0.6f, 0.95f),
        EndScale = 0.25f,
        Lifetime = (0.3f, 0.45f),
    };

    private static readonly ParticleStyle Drops = new()
    {
        Colors = [Color.White, Color.Hex(0x7ddcef)],
        Burst = 3,
        Area = new(0.6f, 0.3f),
        Direction = (65, 115),
        Speed = (3, 5.5f),
        Gravity = 14,
        Scale = (0.09f, 0.19f),
        Lifetime = (0.55f, 0.7f),
    };

    private static SceneObject Build()
    {
        var splash = new SceneObject("Splash")
            .With(new ParticleEmitter(Foam))
            .With(new ParticleEmitter(Drops), out var drops);
        // Drops live for 0.55 to 0.7 seconds and foam for at most 0.45, so the drops are the ones
        // to wait for.
        drops.Finished += splash.Recycle;
        return splash;
    }
}
