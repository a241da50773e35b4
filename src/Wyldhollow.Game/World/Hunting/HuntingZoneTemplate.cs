/*
 * Builds a hunting zone from its placement: the component, a tagged trigger over the ground, spawn
 * points and corner posts. The spawn points go both to the component, which draws from them, and
 * under the zone as children.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Maps;
using static Wyldhollow.Game.World.Maps.Fixtures;

namespace Wyldhollow.Game.World.Hunting;

/// <summary>A hunting ground, with a post at each corner.</summary>
public static class HuntingZoneTemplate
{
    private const int SpawnPoints = 8;

    /// <summary>
    /// Multiplied by half the size: on a ground of 6 by 4, (1, -1) gives (3, -2).
    /// </summary>
    private static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    public static SceneObject Build(Placement placement)
    {
        var size = placement.Tiles("size");
        // Held in an array because it is used twice, and a query would create new objects at each
        // pass.
        SceneObject[] spawns = [.. Scatter(size, SpawnPoints).Select(place => new SceneObject("Spawn").At(place))];
        return new SceneObject(placement.Id)
            .With(new HuntingZone
            {
                id = placement.Id,
                preyId = placement.Text("preyId"),
                preyQuantity = placement.Whole("count"),
                preySpawnPos = spawns,
            })
            .Containing(
                new SceneObject("Bounds").Tagged(Constants.Tag.HUNTING_ZONE).With(Collider.Trigger(Ground(size))))
            .Containing(spawns)
            .Containing(
                Corners.Select(corner => corner * size / 2)
                    .Select(at => Drawing("hunting_post").At(Tiles(at))));
    }
}
