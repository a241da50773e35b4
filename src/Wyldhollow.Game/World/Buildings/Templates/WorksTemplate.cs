/*
 * Adds smoke and turning sails to a building's drawing. Fit looks the building up by its id, and
 * one that is neither the windmill nor in the chimney table is left as it is. Parts that depend on
 * production are driven by a WhileProducing component, which follows the animator's flag. The
 * chimney table also serves BuildingFrame, which uses it to keep signs clear of the smoke.
 */
using Wyldhollow.Engine.Particles;
using Wyldhollow.Engine.Rendering;
using static Wyldhollow.Game.Config.Catalogue.Buildings;

namespace Wyldhollow.Game.World.Buildings.Templates;

/// <summary>The moving parts of the buildings: smoke from those with a chimney, and the windmill's sails.</summary>
public static class WorksTemplate
{
    private static readonly Vector2 WindmillHub = new(-0.34f, 1.66f);

    private static readonly Dictionary<string, Vector2> Chimneys = new()
    {
        [Toolsmith] = new(-0.42f, 1.87f),
        [Sawmill] = new(-0.52f, 1.88f),
        [BrickKiln] = new(0.18f, 2.16f),
        [JamKitchen] = new(-0.56f, 1.89f),
        [RoastHouse] = new(0.43f, 2.21f),
        [Bakery] = new(-0.46f, 1.85f),
        [Smelter] = new(0.04f, 2.14f),
        [FirstCottage] = new(-0.45f, 1.75f),
        [SecondCottage] = new(0.47f, 1.78f),
        [FourthCottage] = new(-0.43f, 2.21f),
        [Glassworks] = new(0.66f, 1.27f),
        [GoldFoundry] = new(-0.04f, 2.12f),
        [Alchemist] = new(0.74f, 1.32f),
    };

    private static readonly ParticleStyle Smoke = new()
    {
        Sprites = [ParticleShapes.Puff],
        Colors = [Color.White.WithAlpha(0.8f), Color.Hex(0xe8e4de, 0.75f)],
        Rate = 2.2f,
        Lifetime = (1.8f, 2.4f),
        Speed = (0.45f, 0.6f),
        Direction = (72, 90),
        Scale = (0.18f, 0.26f),
        EndScale = 2.8f,
        Spin = (-25, 25),
        FadeIn = 0.1f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Null means that the building has no chimney, which both Fit and BuildingFrame.SignPlace test
    /// for.
    /// </summary>
    public static Vector2? ChimneyOf(string buildingId) => Chimneys.TryGetValue(buildingId, out var top) ? top : null;

    public static void Fit(BuildingFrame frame, bool onlyWhileProducing)
    {
        if (frame.Id == Windmill)
            FitSails(frame);
        if (ChimneyOf(frame.Id) is not { } top)
            return;

        // When smoke depends on production it must start switched off, because WhileProducing
        // begins by assuming that nothing is being produced and acts only on a change.
        var smoke = new ParticleEmitter(Smoke) { PlayOnEnable = !onlyWhileProducing, Depth = -top.Y - 0.1f };
        frame.Picture.Containing(new SceneObject("Smoke").At(top).With(smoke));
        if (onlyWhileProducing)
            frame.Built.Add(new WhileProducing(frame.Animator, smoke.Play, smoke.Stop));
    }

    private static void FitSails(BuildingFrame frame)
    {
        var turning = new Rotate { Enabled = false };
        var sails = new SpriteView($"World/{Windmill}_sails") { Depth = -WindmillHub.Y - 0.1f };
        // The squash sits on the hub and the turning on the sails beneath it, so the narrowing
        // stays level as they turn. On a single object it would turn along with them.
        frame.Picture.Containing(
            new SceneObject("Hub").At(WindmillHub).Scaled(0.85f, 1)
                .Containing(new SceneObject("Sails").With(sails).With(turning)));
        frame.Built.Add(
            new WhileProducing(frame.Animator, () => turning.Enabled = true, () => turning.Enabled = false));
    }
}
