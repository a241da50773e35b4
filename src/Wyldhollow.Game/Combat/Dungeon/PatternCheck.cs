using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.Combat.Stages;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>
/// Whether a table of dungeon patterns gives every loop a run that the stages and enemies of this game can fill.
/// </summary>
/// <remarks>
/// A run that cannot be laid out sends the player back to the island, and the loop that chose it never moves on, so
/// one faulty row would close the dungeon for good.
/// </remarks>
public static class PatternCheck
{
    /// <summary>What is wrong with the table, or null when nothing is.</summary>
    public static string? FlawOf(IReadOnlyList<DungeonConfig> patterns)
    {
        if (patterns.Count < DataWrapperInfo.LastDungeonLoop)
            return $"the dungeon patterns end at loop {patterns.Count} of {DataWrapperInfo.LastDungeonLoop}";

        var stages = StageTemplate.All.CountBy(info => info.type).ToDictionary();
        var enemies = Bestiary.All.Select(kind => kind.Id).ToHashSet();
        return patterns.Select((pattern, index) => FlawOf(pattern, stages, enemies) is { } flaw
                ? $"dungeon pattern {index + 1} {flaw}"
                : null)
            .FirstOrDefault(flaw => flaw is not null);
    }

    private static string? FlawOf(
        DungeonConfig pattern, IReadOnlyDictionary<StageType, int> stages, IReadOnlySet<string> enemies)
    {
        if (pattern.enemyConfigs.Length == 0)
            return "has no boss";
        if (pattern.healStageCount < 0 || pattern.marketStageCount < 0)
            return "has fewer than no rests";
        var rests = pattern.healStageCount + pattern.marketStageCount;
        if (rests > 0 && pattern.MobStageCount < RunLayout.FewestMobStagesForRests)
            return $"has a rest but fewer than {RunLayout.FewestMobStagesForRests} enemy stages";
        if (NeededStages(pattern).FirstOrDefault(need => need.Count > stages.GetValueOrDefault(need.Type)) is
            { Count: > 0 } lacking)
            return $"needs {lacking.Count} {lacking.Type} stages, more than there are";

        var kinds = pattern.enemyConfigs.SelectMany(group => group.data).ToList();
        if (kinds.Find(enemy => !enemies.Contains(enemy.id)) is { } stranger)
            return $"names an enemy that no stage can hold: \"{stranger.id}\"";

        return kinds.Find(enemy => enemy.count < 0) is { } negative ? $"holds fewer than no {negative.id}" : null;
    }

    // A stage is drawn once a run.
    private static IEnumerable<(StageType Type, int Count)> NeededStages(DungeonConfig pattern) =>
    [
        (StageType.Start, 1),
        (StageType.NormalMob, pattern.MobStageCount),
        (StageType.Heal, pattern.healStageCount),
        (StageType.Market, pattern.marketStageCount),
        (StageType.Boss, 1),
    ];
}
