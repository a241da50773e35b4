/*
 * Builds the ground that AnimalWalkZone offers to its animals, with the home path as child
 * objects. Build places such a zone beside a building and adds fences and props, while WalkZone
 * gives the bare ground. Positions are worked out in tiles and pass through Tiles or Ground on
 * their way into the scene.
 */
using Wyldhollow.Engine.Physics;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Animals;

/// <summary>A walk zone, bare or with a fence on three sides. Places and sizes are in tiles.</summary>
public static class PenTemplate
{
    /// <summary>
    /// Taken off on both sides, so a pen of 4 by 3 tiles has a walking ground of 3.1 by 2.1, clear
    /// of the fence.
    /// </summary>
    private const float FenceMargin = 0.45f;
    private const float FenceThickness = 0.14f;

    // From the door round the building's front corner.
    private static readonly Vector2[] RoundTheBuilding = [new(-1.25f, 0), new(-1.1f, -1.1f), new(1.1f, -1.1f)];

    /// <summary>The pen of a building that stands at (0, 0). It is open towards the lower left.</summary>
    public static SceneObject Build(string animalId, Vector2 centre, Vector2 size)
    {
        var half = size / 2;
        // The path's points are children of the zone, so the pen's centre is subtracted from
        // places given relative to the building. With the centre at (3, -1), the door at (-1.25,
        // 0) becomes (-4.25, 1). The last two points enter by the open left side and end in the
        // middle.
        Vector2[] wayHome = [.. RoundTheBuilding.Select(point => point - centre), new(-half.X, 0), Vector2.Zero];
        return WalkZone(animalId, size - new Vector2(2 * FenceMargin), wayHome).At(Tiles(centre)).Containing(
            Fence("fence_x", new Vector2(0, half.Y), Vector2.UnitX, size.X),
            Fence("fence_x", new Vector2(0, -half.Y), Vector2.UnitX, size.X),
            Fence("fence_y", new Vector2(half.X, 0), Vector2.UnitY, size.Y),
            Drawing("trough").At(Tiles(half.X - 0.3f, half.Y - 0.8f)),
            Drawing("hay_bale").At(Tiles(half.X - 0.3f, 0.4f - half.Y)).Scaled(0.8f));
    }

    /// <summary>
    /// Without homePath the zone still works for roaming, but its HomePath is empty.
    /// </summary>
    public static SceneObject WalkZone(string animalId, Vector2 size, params Vector2[] homePath)
    {
        var path = new SceneObject("Home path")
            .Containing(homePath.Select(point => new SceneObject().At(Tiles(point))));
        return new SceneObject("Walk zone").OnLayer(Layers.Noninteractive)
            .With(new Collider(Ground(size)) { IsTrigger = true, Meets = default }, out var ground)
            .With(new AnimalWalkZone { animalId = animalId, col = ground, pathHolder = path })
            .Containing(path);
    }

    /// <summary>
    /// One solid strip carries a rail for each tile, centred on the middle: a length of 4 puts them
    /// at -1.5, -0.5, 0.5 and 1.5.
    /// </summary>
    private static SceneObject Fence(string sprite, Vector2 middle, Vector2 along, float length) =>
        Solid(Ground((along * length) + new Vector2(FenceThickness))).Named("Fence").At(Tiles(middle)).Containing(
            Enumerable.Range(0, (int)length)
                .Select(rail => along * (rail - ((length - 1) / 2)))
                .Select(place => Drawing(sprite).At(Tiles(place))));
}
