namespace Wyldhollow.Playtest.Mischief;

/// <summary>Everything that a save counts.</summary>
public static class Tallies
{
    public static IEnumerable<(string Name, int Count)> Of(GameData data) =>
    [
        (nameof(data.exp), data.exp),
        (nameof(data.combatExp), data.combatExp),
        (nameof(data.ticketAdReward), data.ticketAdReward),
        (nameof(data.totalPlayTime), data.totalPlayTime),
        (nameof(data.inventoryAdded), data.inventoryAdded),
        (nameof(data.dailyRewardClaimed), data.dailyRewardClaimed),
        .. data.inventories.SelectMany(inventory => Named(inventory.objectId, inventory.items)),
        .. data.inventories.Select(inventory => ($"the load of {inventory.objectId}", inventory.InventoryCount)),
        .. data.achievements.Select(counter => ($"{counter.type} {counter.id}", counter.progress)),
        .. data.sideQuests.Append(data.currentMainQuest).Select(quest => (quest.id, quest.progress)),
        .. Named("the upgrades", data.upgradeStates),
        .. data.maps.SelectMany(Of),
    ];

    /// <summary>
    /// The levels, the minutes played, the lifetime counters and the upgrades, by name; and, while every bag is full,
    /// what the buildings hold, save the hens, which loading lets go.
    /// </summary>
    public static Dictionary<string, int> ThatOnlyGrow(GameData data)
    {
        var buildings = data.maps.SelectMany(map => map.buildingStates).Select(building => building.id).ToHashSet();
        List<(string Name, int Count)> tallies =
        [
            (nameof(data.level), data.level),
            (nameof(data.combatLevel), data.combatLevel),
            (nameof(data.totalPlayTime), data.totalPlayTime),
            .. data.achievements.Select(counter => ($"{counter.type} {counter.id}", counter.progress)),
            .. Named("the upgrades", data.upgradeStates),
            .. data.inventories.Where(inventory => buildings.Contains(inventory.objectId))
                .SelectMany(stock => Named(stock.objectId, stock.items.Where(item => item.id != AnimalIds.Hen))),
        ];
        return tallies.ToDictionary();
    }

    private static IEnumerable<(string, int)> Of(MapState map) =>
    [
        .. map.zoneStates.SelectMany(zone => Named(zone.id, zone.unlockProgress.progress)),
        .. map.buildingStates.SelectMany(
            building => Named(building.id, [.. building.unlockProgress.progress, .. building.progress.progress])),
    ];

    private static IEnumerable<(string, int)> Named(string holder, IEnumerable<CountObject> counts) =>
        counts.Select(entry => ($"{entry.id} of {holder}", entry.Count));
}
