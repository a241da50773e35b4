/*
 * Compares the content tables with each other and reports broken references and unusable numbers
 * as findings. Run first has the ids of each set checked for duplicates, then goes through the
 * tables group by group. Each check hands the findings a row's ids, the set they must belong to
 * and the place where the row is written, so a finding points back at its row. The checks share
 * only the content and its id sets, and none uses the outcome of another, so their order matters
 * only for the order of the findings.
 */
namespace Wyldhollow.Playtest.Lint;

/// <summary>Every id is defined once, and every id that a table names is defined.</summary>
public sealed class ReferenceCheck(GameContent content, Findings findings)
{
    private const string BuffPrefix = "buff_";
    private const int DaysAWeek = 7;

    private readonly ContentIds ids = content.Ids;

    public void Run()
    {
        foreach (var set in ids.All)
            findings.Unique(set.Rows);

        CheckGoods();
        CheckPlaces();
        CheckBuildings();
        CheckUpgrades();
        CheckRewards();
        CheckCombat();
    }

    private static IEnumerable<string> IdsOf(IEnumerable<CountObject> counts) => counts.Select(count => count.id);

    private void CheckGoods()
    {
        foreach (var (item, where) in content.Goods)
        {
            findings.Known(ids.Quests, where, item.unlockQuest);
            // The source must be something placed on the item's own map, not just on some map, so
            // the set is looked up anew for each item.
            findings.Known(ids.PlacedOn(item.mapId), where, item.source);
            // A map id is held to the list of maps only when the item has a source, because only
            // then is the map used to find something.
            if (item.source.Length > 0)
                findings.Known(ids.Maps, where, item.mapId);
        }

        foreach (var (tool, where) in content.Tools)
        {
            findings.Known(ids.Quests, where, tool.unlockQuest);
            // A tool's source is a building, whereas the source of a good is something placed on
            // its map.
            findings.Known(ids.Buildings, where, tool.source);
            findings.Require(tool.cost > 0, where, "a tool must cost something");
        }
    }

    private void CheckPlaces()
    {
        foreach (var (map, where) in content.Maps)
        {
            findings.Known(ids.Quests, where, map.lastQuest);
            findings.Known(ids.Goods, where, map.resources);
        }

        foreach (var (zone, where) in content.Zones)
            CheckPrice(zone.requirements, zone.unlockQuest, where);

        foreach (var (node, where) in content.Nodes)
        {
            findings.Known(ids.Quests, where, node.unlockQuest);
            findings.Known(ids.Goods, where, node.reward);
        }

        foreach (var (row, where) in content.Objects)
        {
            findings.Known(ids.Quests, where, row.unlockQuest);
            findings.Known(IdSet.AnyOf(ids.Goods, ids.Equipment), where, row.rewards.Select(reward => reward.id));
        }
    }

    private void CheckBuildings()
    {
        foreach (var (building, where) in content.Buildings)
        {
            CheckPrice(building.unlockRequirements, building.unlockQuest, where);
            // CheckPrice accepts an empty price, which suits a zone without requirements, so a
            // building needs this extra rule.
            findings.Require(building.unlockRequirements.Length > 0, where, "a building site must ask for something");
            findings.Known(ids.Goods, where, building.produce.id, building.researchPrice.id);
            findings.Known(IdSet.AnyOf(ids.Goods, ids.Animals), where, building.produce.ingredient);
            // A building that makes nothing has no craft time to judge and needs no row among the
            // upgrades, so the rest is skipped.
            if (building.produce.id.Length == 0)
                continue;

            findings.Known(ids.Upgrades, where, building.id);
            var times = building.produce.craftTime;
            // All is true of an empty list, so the length is tested as well. Each formula is
            // sampled at its BaseStat and at its MaxRange, not level by level.
            var takesTime = times.Length > 0 && times.All(time => time.BaseStat > 0 && time.At(time.MaxRange) > 0);
            findings.Require(takesTime, where, "the craft time must be above 0 at every level");
        }

        foreach (var (animal, where) in content.Animals)
            findings.Known(ids.Buildings, where, animal.buildingId);
        // The ladders are flattened into one run of ids. An id without a building gives null here,
        // and null > 0 is false, so an unknown building is reported as having no research price.
        foreach (var (id, where) in content.Research.Values.SelectMany(ladder => ladder))
            findings.Require(content.Building(id)?.researchPrice.Count > 0, where, $"\"{id}\" has no research price");
    }

    private void CheckUpgrades()
    {
        foreach (var (upgrade, where) in content.Upgrades)
        {
            findings.Known(ids.Quests, where, upgrade.unlockQuest);
            findings.Known(ids.Buildings, where, upgrade.upgradeBuildingId);
            findings.Known(ids.Goods, where, upgrade.CostIds);
            // The cost formulas of all lines are pooled, and each must end no later than the
            // upgrade's own values. With a MaxLevel of 15, a formula that reaches 10 passes and
            // one that reaches 20 fails. An upgrade without costs would pass All, so the values
            // are also required not to be empty.
            var costs = upgrade.upgradeCost.SelectMany(line => line.costFormula);
            var isCovered = upgrade.value.Length > 0 && costs.All(cost => cost.MaxRange <= upgrade.MaxLevel);
            findings.Require(isCovered, where, "the values must cover every level that has a cost");
        }

        // Either side of a pair may be an upgrade or a building, so both ids are looked up in the
        // joint set.
        foreach (var (pair, where) in content.Dependencies)
            findings.Known(IdSet.AnyOf(ids.Upgrades, ids.Buildings), where, pair.upgradeId, pair.dependency);
    }

    private void CheckRewards()
    {
        var goodsOrEquipment = IdSet.AnyOf(ids.Goods, ids.Equipment);
        // Island levels may give goods only, while combat levels may give equipment too.
        CheckLevels(content.IslandLevels, ids.Goods);
        CheckLevels(content.CombatLevels, goodsOrEquipment);

        // Ids with the buff prefix name neither goods nor equipment, so they are taken out before
        // the lookup.
        foreach (var (day, where) in content.DailyRewards)
            findings.Known(goodsOrEquipment, where, IdsOf(day.rewards).Where(id => !id.StartsWith(BuffPrefix)));
        // With 28 days the remainder is 0 and the table passes; with 30 it is 2 and the check
        // fails. No single row is to blame, so the finding names the file.
        findings.Require(content.DailyRewards.Count % DaysAWeek == 0, TableReader.FileOf("daily_reward"),
            "the last week is not whole");
    }

    private void CheckLevels(List<Row<LevelData>> levels, IdSet rewards)
    {
        // After sorting, the row at index 0 must be level 1, the next level 2 and so on. Levels 1,
        // 2, 4 fail at index 2, where 3 is expected, and a second row for level 2 fails there too.
        // Rows after a gap are reported as well, since the index does not catch up.
        foreach (var (index, (level, where)) in levels.OrderBy(row => row.Value.level).Index())
        {
            findings.Require(level.level == index + 1, where, $"level {index + 1} should come next");
            findings.Known(rewards, where, IdsOf(level.rewards));
        }
    }

    private void CheckCombat()
    {
        var combat = content.Combat;
        foreach (var (id, where) in combat.Materials)
            findings.Known(ids.Goods, where, id);
        foreach (var (drop, where) in combat.EnemyDrops)
            findings.Known(ids.Enemies, where, drop.id);
        foreach (var (pattern, where) in combat.Patterns)
            findings.Known(ids.Enemies, where, CombatContent.EnemiesOf(pattern));

        foreach (var (piece, where) in combat.Equipment)
        {
            // The stats are matched to the tiers by position. Zip stops at the shorter list, so
            // without the two length tests a piece with too few formulas would pass.
            var coversTiers = piece.bonusStat.Length == combat.Tiers.Count
                && piece.upgradeStat.Length == combat.Tiers.Count
                && piece.upgradeStat.Zip(combat.Tiers)
                .All(tier => tier.First.Covers(1) && tier.First.Covers(tier.Second.Value.MaxRange));
            findings.Require(coversTiers, where,
                "each tier needs a bonus, and a formula from level 1 to the tier's last");
        }

        // Max throws on an empty list, so without tiers the last level is taken as 1, which leaves
        // no level to price below.
        var lastLevel = combat.Tiers.Select(tier => tier.Value.MaxRange).DefaultIfEmpty(1).Max();
        foreach (var (file, prices) in combat.Prices)
        {
            // Level 1 needs no price, so the range starts at 2: with a last level of 5 it holds
            // the four levels 2 to 5. Any row that covers a level will do, but each price file
            // must cover them all by itself.
            var isPriced = Enumerable.Range(2, lastLevel - 1)
                .All(level => prices.Any(price => price.Value.Covers(level)));
            findings.Require(isPriced, file, "some equipment level has no price");
        }
    }

    private void CheckPrice(CountObject[] price, string unlockQuest, string where)
    {
        findings.Known(ids.Quests, where, unlockQuest);
        findings.Known(ids.Goods, where, IdsOf(price));
        findings.Require(price.All(item => item.Count > 0), where, "every count must be a number above 0");
        // Three entries with only two distinct ids fail, because 2 is not 3.
        findings.Require(IdsOf(price).Distinct().Count() == price.Length, where, "the price names an item twice");
    }
}
