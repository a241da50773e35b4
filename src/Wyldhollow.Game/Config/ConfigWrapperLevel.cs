namespace Wyldhollow.Game.Config;

/// <summary>The island and combat levels. The last row of each table is a spare that is never handed out.</summary>
public sealed class ConfigWrapperLevel : SingletonConfigWrapper<ConfigWrapperLevel>
{
    private LevelData[] islandLevels = [];
    private LevelData[] combatLevels = [];

    public static LevelData GetIslandLevelData(int level) => RowOf(level, Instance.islandLevels);

    public static LevelData GetCombatLevelData(int level) => RowOf(level, Instance.combatLevels);

    protected override void Load()
    {
        islandLevels = Read(TableKeys.IslandLevels);
        combatLevels = Read(TableKeys.CombatLevels);
    }

    // A level below 1 can only come from a damaged save; it reads as the first.
    private static LevelData RowOf(int level, LevelData[] rows) =>
        rows[Math.Clamp(level, 1, Math.Max(rows.Length - 1, 1)) - 1];

    private static LevelData[] Read(string key) =>
        [.. Reader.GetConfigDataArray<LevelData>(key).OrderBy(row => row.level)];
}
