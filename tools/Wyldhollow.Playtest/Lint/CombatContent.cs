/*
 * Reads the equipment, rune, enemy and dungeon tables once, in the constructor, and keeps most of
 * them as rows. GameContent builds it before its ContentIds, which take the equipment and enemy
 * ids from here. LintCommand gives the reader the shared Findings and goes on to the other content
 * checks only if they are still clean after the reading.
 */
namespace Wyldhollow.Playtest.Lint;

/// <summary>The equipment and dungeon tables as they are written.</summary>
public sealed class CombatContent
{
    public CombatContent(TableReader reader)
    {
        // One table per slot, joined in the order of the enum values.
        Equipment = [.. Enum.GetValues<EquipmentSlot>()
            .SelectMany(slot => reader.Table<EquipmentData>(TableKeys.Equipment(slot)))];
        Materials = [.. reader.Table<string>(TableKeys.LevelUpRequirements),
            .. reader.Table<string>(TableKeys.TierUpRequirements)];
        Tiers = reader.Table<UpgradeFormulaData>(TableKeys.Tiers);
        string[] priceTables = [TableKeys.CoinUpgrade, TableKeys.RuneUpgrade];
        // Two keys with the same file name would throw here.
        Prices = priceTables.ToDictionary(TableReader.FileOf, reader.Table<UpgradeFormulaData>);
        Enemies = reader.Table<EnemyScaledStat>(TableKeys.EnemyScales);
        EnemyDrops = reader.Table<EnemyDropData>(TableKeys.EnemyDrops);
        Patterns = reader.Table<DungeonConfig>(TableKeys.DungeonPatterns);

        // These name no ids: reading them is their whole check.
        reader.Table<CharacterStatData>(TableKeys.PlayerStats);
        reader.Record<EnemyBaseStat>(TableKeys.EnemyBaseStats);
        reader.Record<EquipmentDropData>(TableKeys.EquipmentDrops);
    }

    public List<Row<EquipmentData>> Equipment { get; }

    /// <summary>The runes and tier stones.</summary>
    public List<Row<string>> Materials { get; }

    public List<Row<UpgradeFormulaData>> Tiers { get; }

    /// <summary>The levelling prices, by file.</summary>
    public Dictionary<string, List<Row<UpgradeFormulaData>>> Prices { get; }

    public List<Row<EnemyScaledStat>> Enemies { get; }

    public List<Row<EnemyDropData>> EnemyDrops { get; }

    public List<Row<DungeonConfig>> Patterns { get; }

    /// <summary>
    /// Flattens the stages, so an enemy that stands in two of them comes twice.
    /// </summary>
    public static IEnumerable<string> EnemiesOf(DungeonConfig pattern) =>
        pattern.enemyConfigs.SelectMany(stage => stage.data).Select(enemy => enemy.id);
}
