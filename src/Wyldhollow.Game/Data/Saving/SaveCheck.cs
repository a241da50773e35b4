/*
 * Runs a lazy series of checks over a decoded record, each giving a fault text or null, and
 * returns the first text. SaveFile.Decode throws when there is one. The checks cover ranges and
 * repeated ids, which would make the ToDictionary calls on these lists throw.
 */
namespace Wyldhollow.Game.Data.Saving;

/// <summary>Finds what would make the data wrappers fail on a record, before it is installed.</summary>
public static class SaveCheck
{
    private const int MostDays = 1_000_000;

    /// <summary>The first fault of the record, or null when it is sound.</summary>
    public static string? FindFault(GameData data) => Faults(data).FirstOrDefault(fault => fault is not null);

    private static IEnumerable<string?> Faults(GameData data)
    {
        yield return data.maps.Count == 0 ? "it has no map" : null;
        yield return data.level < 1 || data.combatLevel < 1 || data.dungeonLoop < 1 ? "a level is below 1" : null;
        yield return data.dungeonLoop > DataWrapperInfo.LastDungeonLoop ? "the dungeon loop is past the last" : null;
        // Accepts 0 to 1,000,000, both included.
        yield return data.dailyRewardClaimed is < 0 or > MostDays ? "the daily rewards are miscounted" : null;
        yield return data.achievements.TrueForAll(counter => DataWrapperQuest.IsCounted(counter.type))
            ? null
            : "a counter is of an unknown kind";

        yield return Twice("map", data.maps.Select(map => map.id));
        yield return Twice("inventory", data.inventories.Select(inventory => inventory.objectId));
        // One id may be counted under several kinds, so the key joins both: "BuyItem x" and
        // "SellItem x" do not clash.
        yield return Twice("counter", data.achievements.Select(counter => $"{counter.type} {counter.id}"));
        yield return Twice("upgrade", data.upgradeStates.Select(upgrade => upgrade.id));
        yield return Twice("equipment", data.equipments.Select(equipment => equipment.uniqueId));

        // Items need to be unique only within their own inventory, since each inventory builds its
        // own index.
        foreach (var inventory in data.inventories)
            yield return Twice("item", inventory.items.Select(item => item.id));

        // Likewise, two maps may hold the same zone or building id.
        foreach (var map in data.maps)
        {
            yield return Twice("zone", map.zoneStates.Select(zone => zone.id));
            yield return Twice("building", map.buildingStates.Select(building => building.id));
        }
    }

    /// <summary>
    /// For the ids a, b, a the counts are 2 and 1, so only a is reported; a third a would give the
    /// same text.
    /// </summary>
    private static string? Twice(string kind, IEnumerable<string> ids) =>
        ids.CountBy(id => id).Where(id => id.Value > 1).Select(id => $"{kind} {id.Key} is listed twice")
            .FirstOrDefault();
}
