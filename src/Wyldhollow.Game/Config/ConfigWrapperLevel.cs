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

    private static LevelData RowOf(int level, LevelData[] rows) => rows[Math.Min(level, rows.Length - 1) - 1];

    private static LevelData[] Read(string key) =>
        [.. Reader.GetConfigDataArray<LevelData>(key).OrderBy(row => row.level)];
}
