/*
 * Loads six slot tables into two indexes, one by slot and one over all pieces, along with the
 * price, tier, requirement and drop tables. The static methods read these through Instance. A main
 * statistic comes from the formula at the tier's position in the piece's row, while prices come
 * from the first row whose range covers the level. GetEquipmentById returns null for an unknown
 * id, but the methods that go through Row throw.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Config;

/// <summary>The equipment of the six slots: statistics by tier and level, prices and drops.</summary>
public sealed class ConfigWrapperEquipment : SingletonConfigWrapper<ConfigWrapperEquipment>
{
    /// <summary>
    /// Returned when no price row covers a level, so callers must test for it before charging.
    /// </summary>
    public const int NoPrice = -1;

    /// <summary>
    /// Sets the order in which the tables are loaded, and so the order of AllEquipment;
    /// GetRandomEquipment also draws its slot from here.
    /// </summary>
    private static readonly EquipmentSlot[] FilingOrder =
    [
        EquipmentSlot.Weapon, EquipmentSlot.Armor, EquipmentSlot.Helmet,
        EquipmentSlot.Boot, EquipmentSlot.Rune, EquipmentSlot.Ring,
    ];

    private readonly Dictionary<EquipmentSlot, Dictionary<string, EquipmentData>> equipmentsBySlot = [];
    private readonly OrderedDictionary<string, EquipmentData> equipmentsAll = [];
    private UpgradeFormulaData[] upgradeCoinCost = [];
    private UpgradeFormulaData[] upgradeRuneCost = [];
    private UpgradeFormulaData[] tiers = [];
    /// <summary>
    /// Indexed by slotId, whereas tierUpRequirements is indexed by the current tier.
    /// </summary>
    private string[] levelUpRequirements = [];
    private string[] tierUpRequirements = [];
    private EquipmentDropData equipmentDropData = new();

    public static IReadOnlyList<string> AllEquipment => Instance.equipmentsAll.Keys;

    public static EquipmentData? GetEquipmentById(string equipmentId) =>
        Instance.equipmentsAll.GetValueOrDefault(equipmentId);

    /// <summary>
    /// Hands out the stored dictionary itself, so a caller must not change it.
    /// </summary>
    public static Dictionary<string, EquipmentData> GetEquipmentsBySlot(EquipmentSlot slot) =>
        Instance.equipmentsBySlot.GetValueOrDefault(slot) ?? [];

    /// <summary>
    /// The slot is drawn before the piece, so the number of pieces in a slot does not affect how
    /// often that slot is drawn.
    /// </summary>
    public static string GetRandomEquipment() =>
        Chance.Pick(GetEquipmentsBySlot(Chance.Pick(FilingOrder)).Keys.ToArray());

    public static EquipmentSlot GetSlot(string equipmentId) => (EquipmentSlot)Row(equipmentId).slotId;

    public static StatType GetMainStat(EquipmentSlot slot) =>
        slot is EquipmentSlot.Weapon or EquipmentSlot.Rune or EquipmentSlot.Ring ? StatType.Attack : StatType.Hp;

    /// <summary>The main statistic at a level, or 0 when the tier's formula does not cover that level.</summary>
    public static float GetMainStat(string equipmentId, int tier, int targetLevel)
    {
        // A remote row may have lost its formulas.
        if (Row(equipmentId).upgradeStat?.ElementAtOrDefault(tier) is not { IsWhole: true } formula
            || !formula.Covers(targetLevel))
            return 0;

        // BaseStat holds at MinRange and each level above it adds one Step: with MinRange 11,
        // BaseStat 50 and Step 4, level 13 gives 50 + 4 + 4 = 58.
        var value = formula.BaseStat;
        for (var level = formula.MinRange; level < targetLevel; level++)
            value += formula.Step;
        return value;
    }

    /// <summary>The bonuses of every tier up to the given one, those of one kind added together.</summary>
    public static List<StatModifier> GetBonusStat(string equipmentId, int tier) =>
    [
        .. GetAllBonusStat(equipmentId)
            .Take(tier + 1)
            .Where(bonus => !bonus.IsNull)
            .GroupBy(bonus => (bonus.statId, bonus.percentage))
            .Select(same => new StatModifier(same.Key.statId, same.Key.percentage, same.Sum(bonus => bonus.value))),
    ];

    /// <summary>
    /// The position in the array is the tier, so GetBonusStat at tier 2 takes entries 0, 1 and 2.
    /// Empty entries must stay in place, or later bonuses would move to a lower tier.
    /// </summary>
    public static StatModifier[] GetAllBonusStat(string equipmentId) => Row(equipmentId).bonusStat ?? [];

    public static int GetUpgradeCoinCost(int targetLevel) => PriceOf(targetLevel, Instance.upgradeCoinCost);

    public static int GetUpgradeRuneCost(int targetLevel) => PriceOf(targetLevel, Instance.upgradeRuneCost);

    public static string GetRuneRequirement(string equipmentId) =>
        GetEquipmentById(equipmentId) is { } row
            ? Instance.levelUpRequirements.ElementAtOrDefault(row.slotId) ?? ""
            : "";

    // A requirement that a remote list lacks names no item, which nobody holds.
    public static string GetTierUpRequirement(int currentTier) =>
        Instance.tierUpRequirements.ElementAtOrDefault(Math.Clamp(currentTier, 0, (int)EquipmentTier.Legendary)) ?? "";

    public static bool KnowsTier(int tier) => Instance.tiers.Any(row => (int)row.BaseStat == tier);

    /// <summary>
    /// In a tier row BaseStat holds the tier's number and MaxRange its last level. An unlisted tier
    /// throws here, so ask KnowsTier first.
    /// </summary>
    public static int GetTierMaxLevel(int tier) => Instance.tiers.First(row => (int)row.BaseStat == tier).MaxRange;

    public static bool IsMaxLevelOfTier(int tier, int targetLevel) => targetLevel == GetTierMaxLevel(tier);

    /// <summary>
    /// Reads the cap from the last row, so the tier table must end with the highest tier.
    /// </summary>
    public static bool IsMaxLevel(int targetLevel) => targetLevel == Instance.tiers[^1].MaxRange;

    /// <summary>Whether a statistic that is stored as a plain number is shown as a percentage.</summary>
    public static bool IsStatFakePercentage(StatType statType) =>
        statType is not (StatType.Attack or StatType.Hp or StatType.AbilityPower);

    public static EquipmentDrop GetDropDataByLevel(int level, bool isNormalMode)
    {
        var drops = Instance.equipmentDropData;
        var rows = isNormalMode ? drops.dropDataNormal : drops.dropDataHard;
        // A level outside the ranges falls back to the first normal row, even in hard mode.
        return Array.Find(rows, row => row.minLevel <= level && level <= row.maxLevel) ?? drops.dropDataNormal[0];
    }

    protected override void Load()
    {
        foreach (var slot in FilingOrder)
        {
            var rows = Reader.GetConfigDataArray<EquipmentData>(TableKeys.Equipment(slot));
            // GetSlot trusts slotId while GetEquipmentsBySlot goes by the table, so a row in the
            // wrong table would make the two disagree.
            if (rows.FirstOrDefault(row => row.slotId != (int)slot) is { } stray)
            {
                throw new InvalidDataException(
                    $"The piece {stray.id} lies among the {slot} rows but names the slot {stray.slotId}.");
            }
            equipmentsBySlot[slot] = rows.ToDictionary(row => row.id);
            // Add throws when two slots share an id; ToDictionary above has already caught repeats
            // within one slot.
            foreach (var row in rows)
                equipmentsAll.Add(row.id, row);
        }

        upgradeCoinCost = Pieces(TableKeys.CoinUpgrade);
        upgradeRuneCost = Pieces(TableKeys.RuneUpgrade);
        levelUpRequirements = Reader.GetConfigDataArray<string>(TableKeys.LevelUpRequirements);
        tierUpRequirements = Reader.GetConfigDataArray<string>(TableKeys.TierUpRequirements);

        // Every tier that gear can reach needs its row.
        tiers = Pieces(TableKeys.Tiers);
        Reader.RequireShippedRows<UpgradeFormulaData>(TableKeys.Tiers, tiers.Select(TierOf), TierOf);
        equipmentDropData = Reader.GetConfigData<EquipmentDropData>(TableKeys.EquipmentDrops) ?? new();
    }

    /// <summary>
    /// Drops the rows that are not whole, so the lookups can read ranges and values without
    /// checking again.
    /// </summary>
    private static UpgradeFormulaData[] Pieces(string key) =>
        [.. Reader.GetConfigDataArray<UpgradeFormulaData>(key).Where(piece => piece.IsWhole)];

    /// <summary>
    /// The tier is the third entry: data of 1, 10, 2 gives "2". A shorter row gives an empty key.
    /// </summary>
    private static string TierOf(UpgradeFormulaData row) => row.data is [_, _, var tier, ..] ? $"{tier}" : "";

    private static EquipmentData Row(string equipmentId) => Instance.equipmentsAll[equipmentId];

    /// <summary>
    /// The first covering row sets the price, with its fraction cut off.
    /// </summary>
    private static int PriceOf(int level, UpgradeFormulaData[] prices) =>
        prices.Where(row => row.Covers(level)).Select(row => (int)row.BaseStat).FirstOrDefault(NoPrice);
}
