using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Playtest.Lint;

/// <summary>The ids that the content defines, by kind.</summary>
public sealed class ContentIds(GameContent content)
{
    private const string Ferry = "ferry";

    public IdSet Goods { get; } = IdSet.Of("item", content.Goods, row => row.id);

    public IdSet Tools { get; } = IdSet.Of("tool", content.Tools, row => row.id);

    public IdSet Nodes { get; } = IdSet.Of("resource", content.Nodes, row => row.id);

    public IdSet Buildings { get; } = IdSet.Of("building", content.Buildings, row => row.id);

    public IdSet Animals { get; } = IdSet.Of("animal", content.Animals, row => row.id);

    public IdSet Zones { get; } = IdSet.Of("zone", content.Zones, row => row.id);

    public IdSet Maps { get; } = IdSet.Of("map", content.Maps, row => row.mapId);

    public IdSet Objects { get; } = IdSet.Of("object", content.Objects, row => row.id);

    public IdSet Upgrades { get; } = IdSet.Of("upgrade", content.Upgrades, row => row.id);

    public IdSet Quests { get; } = IdSet.Of("quest", content.Quests, row => row.id);

    public IdSet Dialogs { get; } = IdSet.Of("dialogue", content.Dialogs, row => row.id);

    public IdSet Equipment { get; } = IdSet.Of("equipment", content.Combat.Equipment, row => row.id);

    public IdSet Enemies { get; } = IdSet.Of("enemy", content.Combat.Enemies, row => row.id);

    public IEnumerable<IdSet> All =>
        [Goods, Tools, Nodes, Buildings, Animals, Zones, Maps, Objects, Upgrades, Quests, Dialogs, Equipment, Enemies];

    /// <summary>The ids by which a thing, and what it brings along, can be found on its map.</summary>
    public static IEnumerable<string> IdsOf(Placement thing) =>
        [thing.Text("id", thing.Type == "boat" ? Ferry : ""), thing.Text("animalId", ""), thing.Text("worker", "")];

    /// <summary>What the finder can point at on a map; on any map for an id that names none.</summary>
    public IdSet PlacedOn(string mapId) => new(
        $"thing on {mapId} called",
        content.Layouts
            .Where(map => map.Id == mapId || !Maps.Contains(mapId))
            .SelectMany(map => map.AllThings)
            .SelectMany(thing => IdsOf(thing).Select(id => new Row<string>(id, thing.Source))));
}
