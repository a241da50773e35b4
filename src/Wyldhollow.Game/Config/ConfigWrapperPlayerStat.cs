/*
 * Turns each row of the player stat table into a level curve at load, and reads the base value
 * from that curve by statistic and level.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Config;

/// <summary>The player's combat statistics by combat level, before equipment.</summary>
public sealed class ConfigWrapperPlayerStat : SingletonConfigWrapper<ConfigWrapperPlayerStat>
{
    private Dictionary<StatType, UpgradeData> stats = [];

    public static float GetPlayerBaseStat(StatType statType, int level) =>
        Instance.stats.TryGetValue(statType, out var stat) ? stat.GetValue(level) : BuiltIn(statType);

    /// <summary>
    /// ToDictionary throws on a repeated statId, so each statistic may have one row.
    /// </summary>
    protected override void Load() =>
        stats = Reader.GetConfigDataArray<CharacterStatData>(TableKeys.PlayerStats)
            .ToDictionary(row => (StatType)row.statId, row => new UpgradeData(row.statId.ToString(), row.value));

    /// <summary>
    /// These do not grow: without a row, attack is 5 at every level.
    /// </summary>
    private static float BuiltIn(StatType statType) => statType switch
    {
        StatType.Attack => 5,
        StatType.Hp => 200,
        StatType.CritRate or StatType.AbilityPower => 1,
        _ => 0,
    };
}
