/*
 * Gathers the table names that the config wrappers pass to their Reader when they load. Fixed
 * tables have constants, while the side quest and equipment keys are built from a number or a
 * slot. Each key is part of a file path, so a changed key looks for a different file.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The keys of the design tables: a table's file is "Config/" and its key.</summary>
public static class TableKeys
{
    public const string Upgrades = "ConfigUpgrade";
    public const string UpgradeDependencies = "UpgradeDependency";
    public const string Specials = "ConfigSpecials";
    public const string Currencies = "ConfigCurrency";
    public const string Tools = "ConfigTools";
    public const string MainQuests = "MainQuest";
    public const string AutoQuests = "AutoQuest";
    public const string IslandLevels = "ConfigLevelIsland";
    public const string CombatLevels = "ConfigLevelCombat";
    public const string Tutorial = "ConfigTutorial";
    public const string Maps = "ConfigMap";
    public const string Objects = "ConfigObject";

    // Each map has its own copy of these, in the folder of its id.
    public const string Materials = "ConfigMaterials";
    public const string Products = "ConfigProducts";
    /// <summary>
    /// ConfigWrapperResource merges the copies of all maps into one dictionary by id.
    /// </summary>
    public const string Resources = "ConfigResource";
    public const string Buildings = "ConfigBuilding";
    public const string Animals = "ConfigAnimal";
    public const string Zones = "ConfigZone";
    public const string Research = "ConfigResearch";

    /// <summary>
    /// A slash in a key is a folder, so this table lies under "Config/Equipment/".
    /// </summary>
    public const string CoinUpgrade = "Equipment/CoinUpgrade";
    public const string RuneUpgrade = "Equipment/RuneUpgrade";
    public const string LevelUpRequirements = "Equipment/LevelUpRequirements";
    public const string TierUpRequirements = "Equipment/TierUpRequirements";
    public const string Tiers = "Equipment/Tiers";
    public const string EquipmentDrops = "Equipment/DropData";
    public const string EnemyBaseStats = "Combat/ConfigEnemyBaseStat";
    public const string EnemyScales = "Combat/ConfigEnemyScaleStat";
    public const string EnemyDrops = "Combat/ConfigEnemyDrop";
    public const string DungeonPatterns = "Combat/ConfigDungeonPattern";
    public const string PlayerStats = "Combat/ConfigCharacterBaseStats";

    /// <summary>
    /// ConfigWrapperQuest counts up from 1, so its first key is "SideQuest_1".
    /// </summary>
    public static string SideQuests(int number) => $"SideQuest_{number}";

    /// <summary>
    /// The slot's enum name goes into the key, so Weapon gives "Equipment/WeaponStats", and
    /// renaming an enum member means renaming its table too.
    /// </summary>
    public static string Equipment(EquipmentSlot slot) => $"Equipment/{slot}Stats";
}
