/*
 * Builds the burst of particles registered under BaseBuilding.BuildEffect, with the dust on the
 * root, the sparks on a child slightly higher, and a component on the root that recycles the
 * effect when its particles stop.
 */
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>The cloud of dust and sparks in which a site or a building appears.</summary>
public static class BuildingDustTemplate
{
    public static readonly Template Template = new(BaseBuilding.BuildEffect, Build);

    private static readonly ParticleStyle Dust = new()
    {
        Sprites = [ParticleShapes.Puff],
        Colors = [Theme.Cream.Light, Theme.Cream.Middle],
        Burst = 22,
        Area = new Vector2(1.3f, 0.6f),
        Lifetime = (0.7f, 1.1f),
        Speed = (1, 2.6f),
        Direction = (-20, 200),
        Scale = (0.6f, 1.1f),
        EndScale = 0.3f,
        Drag = 2.5f,
        RealTime = true,
    };

    /// <summary>
    /// Area, EndScale, Drag and RealTime carry over from Dust, so changing them there alters the
    /// sparks too. Dust must stay declared above, since static fields are set in textual order.
    /// </summary>
    private static readonly ParticleStyle Sparks = Dust with
    {
        Sprites = [ParticleShapes.Spark],
        Colors = [Theme.Gold.Light, Theme.Gold.Middle],
        Burst = 14,
        Lifetime = (0.5f, 0.7f),
        Speed = (4, 7),
        Direction = (35, 145),
        Scale = (0.3f, 0.5f),
        Spin = (-200, 200),
    };

    private static SceneObject Build() =>
        new SceneObject()
            .With(new ParticleEmitter(Dust) { Layer = DrawLayer.Foreground })
            .With(new RecycleOnStopParticle())
            .Containing(
                new SceneObject("Sparks").At(0, 0.6f)
                    .With(new ParticleEmitter(Sparks) { Layer = DrawLayer.Foreground }));
}
