namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>Decides the order of a run's stages.</summary>
public static class RunLayout
{
    /// <summary>A rest goes between two enemy stages, never right after the start.</summary>
    public const int FewestMobStagesForRests = 2;

    private const int FirstRestSlot = 2;

    private static readonly HashSet<StageType> stageNotAdjacent = [StageType.Market, StageType.Heal, StageType.Start];

    public static List<StageType> Draw(DungeonConfig pattern)
    {
        List<StageType> seed =
            [StageType.Start, .. Enumerable.Repeat(StageType.NormalMob, pattern.MobStageCount), StageType.Boss];
        for (var i = 0; i < pattern.healStageCount; i++)
            Insert(seed, StageType.Heal);

        for (var i = 0; i < pattern.marketStageCount; i++)
            Insert(seed, StageType.Market);

        return seed;
    }

    // Only the two stages that will follow are looked at, so two rests may still be neighbours.
    private static void Insert(List<StageType> seed, StageType rest)
    {
        var slots = Enumerable.Range(0, seed.Count - 1)
            .Where(i => i >= FirstRestSlot && !stageNotAdjacent.Overlaps([seed[i], seed[i + 1]]))
            .ToList();
        if (slots.Count == 0)
            throw new InvalidOperationException(
                $"A pattern with a {rest} stage needs {FewestMobStagesForRests} enemy stages before its boss.");

        seed.Insert(Chance.Pick(slots), rest);
    }
}
