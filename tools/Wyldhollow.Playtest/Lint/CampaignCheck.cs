/*
 * Plays the quests against a Reach, which holds what the player can get at, and reports what
 * stands in the way. Run takes the story first, then the auto quests on the same Reach, then each
 * side line on a new one. TryFinish completes a quest only if Obstacle finds nothing, so order
 * matters: what one quest opens counts for the next. LintCommand runs this only while the findings
 * are clean, since Reach relies on ids that resolve.
 */
namespace Wyldhollow.Playtest.Lint;

/// <summary>Plays the quests on paper: each must be possible with what is open by the time it comes.</summary>
public sealed class CampaignCheck(GameContent content, Findings findings)
{
    private readonly List<Row<QuestData>> story = Line(content, content.Quest(Constants.ID.FIRST_QUEST));

    public void Run()
    {
        // A side line starts at a side quest that waits for others; a side quest with an empty
        // previous list must be led to by some next, or it is reported below.
        var sideLines = content.SideQuests.Where(row => row.Value.previous.Length > 0).Select(row => Line(content, row))
            .ToList();
        var linked = story.Concat(sideLines.SelectMany(line => line));
        foreach (var (_, where) in content.MainQuests.Concat(content.SideQuests).Except(linked))
            findings.Add(where, "no quest leads to this one");

        // The story must stand alone, for a player who ignores every side quest.
        var reach = NewGame();
        // All stops at the first quest that fails, as the later ones build on it. The last story
        // quest is not tried.
        if (!story.SkipLast(1).All(quest => TryFinish(quest, reach)))
            return;

        content.AutoQuests.ForEach(quest => TryFinish(quest, reach));
        sideLines.ForEach(CheckSideLine);
    }

    private static List<Row<QuestData>> Line(GameContent content, Row<QuestData>? first)
    {
        var line = new List<Row<QuestData>>();
        // The Contains test ends a line whose next leads back into it, such as a, b, a, which
        // would otherwise loop for ever.
        for (var row = first; row is not null && !line.Contains(row); row = content.Quest(row.Value.next))
            line.Add(row);
        return line;
    }

    private Reach NewGame()
    {
        var reach = new Reach(content);
        reach.Settle();
        return reach;
    }

    /// <summary>The story moves on only as far as the line says that it waits for it.</summary>
    private void CheckSideLine(List<Row<QuestData>> line)
    {
        var reach = NewGame();
        foreach (var row in line)
        {
            var quest = row.Value;
            string[] awaited = quest.type == AchievementType.CompleteQuest
                ? [.. quest.previous, quest.requirement.id]
                : quest.previous;
            foreach (var (main, _) in story.Where(main => !reach.Has(main.Value.id)))
            {
                // Tested before the next story quest is completed, so a line that waits for the
                // third one, with the level met, finds the story at three and not at four.
                if (awaited.All(reach.Has) && reach.Level >= quest.unlockLevel)
                    break;
                reach.Complete(main);
            }

            if (!TryFinish(row, reach))
                return;
        }
    }

    private bool TryFinish(Row<QuestData> row, Reach reach)
    {
        if (Obstacle(row.Value, reach) is { } obstacle)
        {
            findings.Add(row.Where, $"{row.Value.id} cannot be finished when it comes: {obstacle}");
            return false;
        }

        reach.Complete(row.Value);
        return true;
    }

    private string? Obstacle(QuestData quest, Reach reach)
    {
        var (target, count) = (quest.requirement.id, quest.requirement.Count);
        // The first matching arm decides, and a quest whose guards all fail ends at the last one.
        // Raising a building to count 1 thus only needs the building in reach, while count 2 needs
        // an upgrade row.
        return quest.type switch
        {
            _ when !reach.Has(quest.mapId) => $"{quest.mapId} is not open yet",
            AchievementType.Manual when quest.id != Constants.ID.FIRST_QUEST => ResearchObstacle(quest, reach),
            AchievementType.Upgrade when count > 1 || content.Building(target) is null =>
                UpgradeObstacle(target, count, reach),
            AchievementType.UpgradeEquipment => reach.Has(QuestCheck.AnyDungeon) ? null : "no dungeon gives runes yet",
            AchievementType.Villager when !reach.HasWorkerOn(quest.mapId) => "there is no worker with a storage yet",
            AchievementType.SellItem when !reach.Has(Items.Coins) => "nobody buys anything yet",
            AchievementType.SacrificeItem when count > LargestBag() && ConfigWrapperItem.IsInventoryItem(target) =>
                "no bag holds that much",
            _ => reach.Has(target) ? null : $"\"{target}\" is out of reach{Because(target, reach)}",
        };
    }

    private string? ResearchObstacle(QuestData quest, Reach reach)
    {
        // A manual quest belongs to the researched building that names it as its unlockQuest.
        var rung = content.Research[quest.mapId].Select(row => content.Building(row.Value))
            .FirstOrDefault(row => row?.unlockQuest == quest.id);
        if (rung is null)
            return $"it is manual, and no research of {quest.mapId} completes it";
        return reach.HasOn(quest.mapId, "research") && reach.Has(rung.researchPrice.id)
            ? null
            : "the research is out of reach";
    }

    private string? UpgradeObstacle(string id, int level, Reach reach)
    {
        if (content.Upgrade(id) is not { CanUpgrade: true } upgrade || upgrade.MaxLevel < level)
            return $"\"{id}\" cannot be raised to level {level}";

        // Needs that are not set are empty and count as reached. An upgrade that starts at level 0
        // must itself be in reach.
        string[] needs =
        [
            upgrade.upgradeBuildingId,
            upgrade.unlockQuest,
            upgrade.startLevel > 0 ? "" : id,
            .. upgrade.CostIds,
            .. content.Dependencies.Where(row => row.Value.upgradeId == id).Select(row => row.Value.dependency),
        ];
        return needs.FirstOrDefault(need => !reach.Has(need)) is { } missing ? $"\"{missing}\" is out of reach" : null;
    }

    /// <summary>
    /// Without a bag upgrade this is 0, so any count of an inventory item is too much.
    /// </summary>
    private float LargestBag() => content.Upgrade(UpgradeIds.BagCapacity)?.GetValue(int.MaxValue) ?? 0;

    /// <summary>For a zone or a building, the part of its price that is missing.</summary>
    private string Because(string id, Reach reach)
    {
        var (zone, building) = (content.Zones.Find(row => row.Value.id == id)?.Value, content.Building(id));
        var price = zone?.requirements ?? building?.unlockRequirements ?? [];
        // The quest stands before the price, so it is the one named when both are missing.
        string[] needs = [zone?.unlockQuest ?? building?.unlockQuest ?? "", .. price.Select(item => item.id)];
        return needs.FirstOrDefault(need => !reach.Has(need)) is { } missing ? $", as it needs \"{missing}\"" : "";
    }
}
