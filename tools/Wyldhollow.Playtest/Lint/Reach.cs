/*
 * Models what a player can get at as a set of ids and a list of usable things, neither of which
 * ever shrinks. CampaignCheck calls Settle once on a new Reach, then Complete for quest after
 * quest, which adds experience and settles again. Settle alternates Explore, which opens maps,
 * zones and things, with YieldOf, which turns usable things into more ids.
 */
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Resources;

namespace Wyldhollow.Playtest.Lint;

/// <summary>Everything that a player who has finished some quests can get at, given time and no ads.</summary>
public sealed class Reach(GameContent content)
{
    private const string GateQuest = "q_m50";
    private const string TradeQuest = "q_m2";

    // Quests, zones, tools, buildings, nodes and goods all have ids of their own, so one set holds them.
    private readonly HashSet<string> reached = [""];
    private readonly List<(string MapId, Placement Thing)> usable = [];
    private int exp;

    public int Level { get; private set; } = 1;

    /// <summary>
    /// The empty id is in the set from the start, so a requirement that is not set counts as met.
    /// </summary>
    public bool Has(string id) => reached.Contains(id);

    public bool HasOn(string mapId, string kind) =>
        usable.Exists(row => row.MapId == mapId && KindOf(row.Thing) == kind);

    public bool HasWorkerOn(string mapId) =>
        HasOn(mapId, "storage") && usable.Exists(row => row.MapId == mapId && row.Thing.Has("worker"));

    public void Complete(QuestData quest)
    {
        reached.Add(quest.id);
        exp += quest.exp;
        // Level 1 reads the first row and high levels stay at the last but one, so the table needs
        // at least two rows. With 80 points, 50 more and 100 needed, the level rises by one and 30
        // carry over; one quest gives one level at most.
        var needed = content.IslandLevels[Math.Min(Level, content.IslandLevels.Count - 1) - 1].Value.exp;
        if (exp >= needed)
            (exp, Level) = (exp - needed, Level + 1);
        Settle();
    }

    /// <summary>Opens whatever can be paid for, until nothing more can.</summary>
    public void Settle()
    {
        // As nothing is removed, an equal sum means that the pass added nothing. Old things are
        // asked again too, since their yield can depend on newer finds.
        for (var before = -1; before != reached.Count + usable.Count;)
        {
            before = reached.Count + usable.Count;
            content.Layouts.ForEach(Explore);
            usable.ForEach(row => reached.UnionWith(YieldOf(row.Thing)));
        }
    }

    private static string KindOf(Placement thing) => thing.Text("kind", thing.Type);

    /// <summary>
    /// Counts are ignored: a price of 500 coins can be paid once coins are in reach.
    /// </summary>
    private bool CanPay(CountObject[] price) => price.All(item => Has(item.id));

    private void Explore(MapLayout map)
    {
        if (!CanTravelTo(map.Id))
            return;

        reached.UnionWith([map.Id, Islands.Zone(map.Id, 0)]);
        foreach (var zone in map.Zones.Where(zone => !Has(zone.Id)))
        {
            // First throws if the zone has no row, which MapCheck would have reported before.
            var row = content.Zones.First(row => row.Value.id == zone.Id).Value;
            if (Has(row.unlockQuest) && CanPay(row.requirements)
                && map.Zones.Any(open => Has(open.Id) && open.Touches(zone)))
                reached.Add(zone.Id);
        }

        var things = map.Zones.Where(zone => Has(zone.Id)).SelectMany(zone => zone.Things).Concat(map.Things);
        // Except reads usable, so the new things go into a list of their own before AddRange
        // changes it.
        usable.AddRange([.. things.Where(CanUse).Select(thing => (map.Id, thing)).Except(usable)]);
    }

    private bool CanTravelTo(string mapId) =>
        mapId == Islands.Wyldhollow
        || (Has(GateQuest) && HasOn(Islands.Wyldhollow, "gate")
            && content.Maps.Exists(row => row.Value.mapId == mapId && row.Value.unlockLevel <= Level));

    private bool CanUse(Placement thing)
    {
        // Fields that are absent become empty ids and pass; a thing that names no tool takes that
        // of its NodeStyle.
        var id = thing.Text("id", "");
        return thing.Type != "scenery" && Has(thing.Text("afterQuest", ""))
            && Has(thing.Text("tool", NodeStyle.Of(id)?.Tool ?? ""))
            && Has(content.Node(id)?.unlockQuest ?? "")
            && CanBuild(content.Building(id));
    }

    private bool CanBuild(BuildingData? building) =>
        building is null || (Has(building.unlockQuest) && CanPay(building.unlockRequirements));

    private IEnumerable<string> YieldOf(Placement thing)
    {
        var id = thing.Text("id", "");
        var recipe = content.Building(id)?.produce ?? new ProduceData();
        // A failed guard falls through to the recipe arm, so a trade yields no coins before
        // TradeQuest.
        string[] goods = KindOf(thing) switch
        {
            "node" or "scorpions" or "hunting" => [content.Node(thing.Text("preyId", id))!.reward],
            "trade" when Has(TradeQuest) => [Items.Coins],
            "tool" when Has(Items.Coins) =>
                [.. content.Tools.Where(row => Has(row.Value.unlockQuest)).Select(row => row.Value.id)],
            "dungeon" => [QuestCheck.AnyDungeon, .. DungeonFinds()],
            _ when Has(recipe.ingredient) => [recipe.id],
            _ => [],
        };
        // Built in full here, so Has is not asked while Settle adds the result to the set.
        return [.. ContentIds.IdsOf(thing), .. goods];
    }

    private IEnumerable<string> DungeonFinds() =>
        [Items.Scroll, .. content.Combat.Patterns.SelectMany(pattern => CombatContent.EnemiesOf(pattern.Value))];
}
