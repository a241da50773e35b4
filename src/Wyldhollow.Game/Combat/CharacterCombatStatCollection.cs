/*
 * Keeps two tables of values for a fighter: the base table, filled at construction, and the
 * current table, which starts as a copy and takes the later changes. Gear goes on and off through
 * the same routine with opposite signs, and its percentages are reckoned from the base table, so
 * they do not compound.
 */
namespace Wyldhollow.Game.Combat;

/// <summary>A fighter's statistics: the values it was built with, and the live ones.</summary>
public sealed class CharacterCombatStatCollection
{
    private const float Percent = 100;

    private readonly Dictionary<StatType, float> baseStats;
    private readonly Dictionary<StatType, float> currentStats;

    public CharacterCombatStatCollection(params CharacterCombatStat[] statCollections)
    {
        // Each declared type gets an entry before the given values overwrite it, because SetStat
        // skips types that have none. If a type is given twice, the later value wins.
        baseStats = Enum.GetValues<StatType>().ToDictionary(type => type, Default);
        foreach (var stat in statCollections)
            baseStats[stat.statType] = stat.value;
        currentStats = new(baseStats);
    }

    private CharacterCombatStatCollection(CharacterCombatStatCollection other)
    {
        baseStats = new(other.baseStats);
        currentStats = new(other.currentStats);
    }

    public float GetStat(StatType statType) => currentStats.GetValueOrDefault(statType);

    public float GetBaseStat(StatType statType) => baseStats.GetValueOrDefault(statType);

    public void SetStat(StatType statType, float value)
    {
        // The floor is zero: a current 2 lowered by 5 is stored as 0.
        if (currentStats.ContainsKey(statType))
            currentStats[statType] = Math.Max(value, 0);
    }

    public CharacterCombatStatCollection Clone() => new(this);

    public void EquipEquipment(StatModifier[] equipmentStats) => Apply(equipmentStats, sign: 1);

    public void UnequipEquipment(StatModifier[] equipmentStats) => Apply(equipmentStats, sign: -1);

    private static float Default(StatType statType) => statType switch
    {
        StatType.Attack => 3,
        StatType.Hp => 10,
        StatType.CritRate or StatType.AbilityPower => 1,
        _ => 0,
    };

    private void Apply(StatModifier[] modifiers, int sign)
    {
        foreach (var modifier in Enumerable.Reverse(modifiers))
        {
            // A 50 percent modifier on a base Attack of 3 adds 1.5, whatever the current Attack
            // is.
            var amount = modifier.percentage ? modifier.value / Percent * GetBaseStat(modifier.Stat) : modifier.value;
            SetStat(modifier.Stat, GetStat(modifier.Stat) + sign * amount);
        }

        Bus.Send(OzmMessageType.OnUpdateCharacterStat);
    }
}
