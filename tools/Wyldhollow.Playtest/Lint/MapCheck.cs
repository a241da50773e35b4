/*
 * Compares the map layouts with the tables in both directions: CheckThing and CheckZones look up
 * the ids that a map names, while the end of Run looks for zones and buildings that have a row but
 * stand on no map. CampaignCheck depends on the result, since Reach looks up the rows of zones and
 * nodes without allowing for a miss.
 */
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>The map files against the tables: every thing has its row and dry ground, every zone its price.</summary>
public sealed class MapCheck(GameContent content, Findings findings)
{
    private readonly ContentIds ids = content.Ids;

    public static string WhereIs(Placement thing) => $"{thing.Source} at tile ({thing.Tile.X}, {thing.Tile.Y})";

    public void Run()
    {
        var things = content.Layouts.SelectMany(map => map.AllThings).ToList();
        things.ForEach(CheckThing);
        // The uniqueId is compared across the maps together, not within each one.
        findings.Unique(things.Where(thing => thing.Has("uniqueId"))
            .Select(thing => new Row<string>(thing.Text("uniqueId"), WhereIs(thing))));
        content.Layouts.ForEach(CheckZones);

        var drawn = content.Layouts.SelectMany(map => map.Zones).Select(zone => zone.Id).ToHashSet();
        foreach (var (id, where) in ids.Zones.Rows)
            findings.Require(drawn.Contains(id), where, $"no map has a zone \"{id}\"");
        foreach (var (id, where) in ids.Buildings.Rows)
            findings.Require(things.Exists(thing => thing.Text("id", "") == id), where, $"no map places \"{id}\"");
    }

    private void CheckZones(MapLayout map)
    {
        var folder = $"Maps/{map.Id}";
        foreach (var zone in map.Zones)
        {
            findings.Known(ids.Zones, folder, zone.Id);
            // Only the zones before this one are compared, so a pair is reported once: of A, B and
            // C, B is held against A, and C against A and B.
            foreach (var other in map.Zones.TakeWhile(other => other != zone)
                .Where(other => other.Bounds.Overlaps(zone.Bounds)))
                findings.Add(folder, $"{zone.Id} overlaps {other.Id}");
            foreach (var thing in zone.Things.Where(thing => thing.Type != "scenery" && !zone.IsWalkable(thing.Cell)))
                findings.Add(WhereIs(thing), $"the {thing.Type} stands in the water");
        }

        var things = map.AllThings.ToList();
        // Reach counts a worker only with a storage on the same map, so without one a Villager
        // quest there could not be met.
        var hasStorage = things.Exists(thing => thing.Text("id", "") == Buildings.Storage);
        var hasWorkers = things.Exists(thing => thing.Has("worker"));
        findings.Require(hasStorage || !hasWorkers, folder, "workers need a storage on their map");
    }

    private void CheckThing(Placement thing)
    {
        var where = WhereIs(thing);
        // A missing id becomes "?", which is not empty and so gets reported, while the fields
        // below fall back to an empty text, which Known skips.
        if (TableOf(thing.Type) is { } table)
            findings.Known(table, where, thing.Text("id", "?"));

        findings.Known(ids.Quests, where, thing.Text("afterQuest", ""));
        findings.Known(ids.Tools, where, thing.Text("tool", ""));
        findings.Known(ids.Nodes, where, thing.Text("preyId", ""));
        findings.Known(ids.Animals, where, thing.Text("animalId", ""));
        findings.Known(ids.Upgrades, where, thing.Text("upgradeId", ""), thing.Text("power", ""));
    }

    /// <summary>
    /// For a type that gives null, such as a boat, the id is not looked up.
    /// </summary>
    private IdSet? TableOf(string type) => type switch
    {
        "building" => ids.Buildings,
        "node" or "scorpions" => ids.Nodes,
        "chest" or "adChest" or "adPile" or "buffStand" or "rewardHouse" => ids.Objects,
        _ => null,
    };
}
