/*
 * Tests the quest rows without playing them: Run looks up the ids they name, TargetsOf tells which
 * kinds of id a target may have, and Trap finds settings that block progress. The quest ids of the
 * tutorial and the rate table follow at the end. Whether a quest can be met in its turn is left to
 * CampaignCheck, which LintCommand runs later and only if nothing was found.
 */
namespace Wyldhollow.Playtest.Lint;

/// <summary>Each quest row by itself: what it names, and the habits that leave a player stuck.</summary>
public sealed class QuestCheck(GameContent content, Findings findings)
{
    /// <summary>
    /// A target that is not looked up in the tables; Reach adds it once a dungeon is usable.
    /// </summary>
    public const string AnyDungeon = "dungeon";

    private readonly ContentIds ids = content.Ids;

    public void Run()
    {
        foreach (var (quest, where) in content.Quests)
        {
            findings.Known(ids.Quests, where, [quest.next, .. quest.previous]);
            findings.Known(ids.Maps, where, quest.mapId);
            findings.Known(ids.Dialogs, where, quest.dialogId);
            findings.Known(ids.Goods, where, quest.rewards.Select(reward => reward.id));
            // A focusPos with a comma is not looked up as an id.
            if (!quest.focusPos.Contains(','))
                findings.Known(IdSet.AnyOf(ids.PlacedOn(quest.mapId), ids.Zones, ids.Goods), where, quest.focusPos);
            if (TargetsOf(quest) is { } targets)
                findings.Known(targets, where, quest.requirement.id);
            if (Trap(quest) is { } trap)
                findings.Add(where, trap);
        }

        var (tutorial, file) = content.Tutorial;
        findings.Known(ids.Quests, file,
            [.. tutorial.tutDirection, .. tutorial.tutJob, .. tutorial.tutArrow, .. tutorial.tutUpgrade]);
        findings.Known(ids.Quests, file, tutorial.tutCompleteQuest, tutorial.tutNotiWorker);
        foreach (var (id, where) in content.RateQuests)
            findings.Known(ids.Quests, where, id);
    }

    /// <summary>
    /// The first match wins, so a quest gets one message at a time. The length test keeps ids of
    /// fewer than four characters away from ShortenQuestId. A count of 0 is caught by the second
    /// arm, so an OpenZone quest gets to the "counts to 1 only" message with 2 or more.
    /// </summary>
    private static string? Trap(QuestData quest) => quest.type switch
    {
        _ when quest.id.Length < 4 || !int.TryParse(quest.id.ShortenQuestId(), out _) =>
            "a quest id is three characters and a number",
        _ when quest.requirement.Count < 1 => "the count must be a number above 0",
        AchievementType.BuyItem or AchievementType.TierUpEquipment => $"a {quest.type} quest never makes progress",
        AchievementType.OpenZone or AchievementType.CompleteCraftTool or AchievementType.CompleteQuest
            or AchievementType.Villager
            when quest.requirement.Count != 1 => $"a {quest.type} quest counts to 1 only",
        AchievementType.Upgrade or AchievementType.CompleteCraftTool or AchievementType.UpgradeEquipment
            when !quest.useAchievement =>
                "without \"useAchievement\", a player who did this early can never finish the quest",
        _ => null,
    };

    /// <summary>
    /// Null leaves the target unchecked. The guarded MiningResource arm takes out AnyDungeon before
    /// the general one would look it up.
    /// </summary>
    private IdSet? TargetsOf(QuestData quest) => quest.type switch
    {
        AchievementType.Manual or AchievementType.UpgradeEquipment => null,
        AchievementType.MiningResource when quest.requirement.id == AnyDungeon => null,
        AchievementType.MiningResource => IdSet.AnyOf(ids.Nodes, ids.Objects, ids.Enemies, ids.Animals, ids.Goods),
        AchievementType.Upgrade => IdSet.AnyOf(ids.Upgrades, ids.Buildings),
        AchievementType.OpenZone => ids.Zones,
        AchievementType.CompleteCraftTool => ids.Tools,
        AchievementType.CompleteQuest => ids.Quests,
        _ => ids.Goods,
    };
}
