using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>A raised stone terrace of two tiles by two, with a flight of steps on its lower-left side.</summary>
public static class LookoutTemplate
{
    private const float Height = 0.5f;
    private const float Rail = 0.15f;

    // Enough that even at the far corner of the top the player is drawn in front of the terrace.
    private const float DepthAtTop = -1.7f;

    public static SceneObject Build(Placement placement)
    {
        var sand = placement.Flag("sand") ? "_sand" : "";
        var steps = At(-1.5f, 0, 0);
        return new SceneObject("Lookout")
            .With(new SpriteView($"World/lookout{sand}"))
            .With(Collider.Trigger(Footprint.Polygon(
                At(-2, -0.3f, 0), At(-0.8f, -0.3f, Height), At(-0.8f, -0.7f, Height), At(0.7f, -0.7f, Height),
                At(0.7f, 0.7f, Height), At(-0.8f, 0.7f, Height), At(-0.8f, 0.3f, Height), At(-2, 0.3f, 0))))
            .Containing(
                new SceneObject("Steps").At(steps).With(new SpriteView($"World/stairs{sand}_x") { Depth = -steps.Y }),
                new SceneObject("Bottom").At(At(-2, 0, 0)).Out(out var bottom),
                new SceneObject("Top").At(At(1, 1, Height)).Out(out var top),
                Walls())
            .With(new Stair { baseHeight = 0, maxHeight = DepthAtTop, bottomPoint = bottom, topPoint = top });
    }

    private static SceneObject Walls() => new SceneObject("Walls").OnLayer(Layers.Ground)
        .With(Wall(new(-1, -1), new(1, -1), 0, Height))
        .With(Wall(new(-1, -1), new(-1, -0.5f), 0, Height))
        .With(Wall(new(-1, 0.5f), new(-1, 1), 0, Height))
        .With(Wall(new(1, -1), new(1, 1), Height - Rail, Height + Rail))
        .With(Wall(new(-1, 1), new(1, 1), Height - Rail, Height + Rail))
        .With(Collider.Solid(Footprint.Polygon(At(-2, -0.5f, 0), At(-1, -0.5f, 0), At(-1, -0.5f, Height))))
        .With(Collider.Solid(Footprint.Polygon(At(-2, 0.5f, 0), At(-1, 0.5f, Height), At(-1, 1, Height))));

    private static Collider Wall(Vector2 from, Vector2 to, float foot, float crest) => Collider.Solid(
        Footprint.Polygon(
            At(from.X, from.Y, foot), At(to.X, to.Y, foot), At(to.X, to.Y, crest), At(from.X, from.Y, crest)));

    /// <summary>Where a place, in tiles from the terrace's middle and units above the ground, is seen.</summary>
    private static Vector2 At(float x, float y, float height) =>
        MapGrids.Tiles.PointToWorld(new(x, y)) + new Vector2(0, height);
}
