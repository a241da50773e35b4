/*
 * Makes the particle effects for fires and magic from one base style. Each method copies Style and
 * replaces some values, so a change to Style reaches an effect only through the values it does not
 * replace.
 */
using Wyldhollow.Engine.Particles;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>The sparks over fires, and those of the old magic in gates and teleporters.</summary>
public static class Motes
{
    /// <summary>
    /// The copies share its arrays unless they bring their own, so these must not be altered in
    /// place.
    /// </summary>
    private static readonly ParticleStyle Style = new()
    {
        Sprites = [ParticleShapes.Spark, ParticleShapes.Dot],
        Colors = [Color.White, Color.Hex(0x9af4ff)],
        Direction = 90,
        Scale = (0.1f, 0.24f),
        EndScale = 0.4f,
        Lifetime = (0.9f, 1.4f),
        FadeIn = 0.2f,
    };

    /// <summary>
    /// Spreads 15 to either side of the base direction of 90, and keeps the base's EndScale and
    /// FadeIn.
    /// </summary>
    public static SceneObject Embers() => new SceneObject("Embers").With(new ParticleEmitter(Style with
    {
        Sprites = [ParticleShapes.Dot],
        Colors = [Color.Hex(0xffc93c), Color.Hex(0xff8a3c), Color.Hex(0xfff0b0)],
        Rate = 8,
        Area = new(0.1f, 0.05f),
        Direction = (75, 105),
        Speed = (0.5f, 0.9f),
        Scale = (0.06f, 0.14f),
        Lifetime = (0.5f, 0.9f),
    })
    { Order = 1 });

    public static SceneObject Rising(Vector2 area) =>
        new SceneObject("Motes")
            .With(new ParticleEmitter(Style with { Rate = 7, Area = area, Speed = (0.5f, 1.1f) }) { Order = 1 });

    /// <summary>Bursts each time that it is shown.</summary>
    public static SceneObject Fountain(Vector2 area) =>
        new SceneObject("Fountain").With(
            new ParticleEmitter(Style with { Burst = 45, Area = area, Speed = (1, 5), Drag = 1.5f }) { Order = 1 });
}
