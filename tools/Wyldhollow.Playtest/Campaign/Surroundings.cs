using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>What stands on the risen land of the island that the player is on.</summary>
public static class Surroundings
{
    public static IEnumerable<T> All<T>(string id)
        where T : MapObject =>
        MapManager.Instance!.GetObjectsById(id).OfType<T>().Where(found => found.Owner.IsActive);

    /// <summary>The building, if it is on this island and has been built.</summary>
    public static BaseBuilding? Built(string id) =>
        All<BaseBuilding>(id).FirstOrDefault(building => building.Level > 0);

    public static BaseBuilding Require(string id) =>
        Built(id) ?? throw new StuckException($"no {id} stands on this island.");

    public static T? Nearest<T>(this IEnumerable<T> things)
        where T : Component => things.MinBy(thing => thing.Position.DistanceTo(Bot.Here));
}
