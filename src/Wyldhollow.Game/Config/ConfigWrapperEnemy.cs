/*
 * Works out an enemy's strength by multiplying a base curve shared by all enemies with a scale of
 * its own for the normal or hard mode. Drops are looked up by enemy, mode and level. Load fills
 * the three curves and both dictionaries, which the static methods read through Instance.
 */
namespace Wyldhollow.Game.Config;

/// <summary>How strong each enemy is at a level, and what it leaves behind.</summary>
public sealed class ConfigWrapperEnemy : SingletonConfigWrapper<ConfigWrapperEnemy>
{
    /// <summary>
    /// Stands in for an enemy without a scale row, which then has exactly the base values.
    /// </summary>
    private static readonly ScaledStat Unscaled = new() { scaleAtk = 1, scaleHp = 1, scaleExp = 1 };

    private readonly Dictionary<string, EnemyScaledStat> scales = [];
    private Dictionary<string, EnemyDropData> drops = [];
    private UpgradeData baseAtk = new();
    private UpgradeData baseHp = new();
    private UpgradeData baseExp = new();

    public static (int Attack, int Hp) GetStatByLevel(string id, int level, bool normalMode)
    {
        // The casts below cut off the fraction, so a product of 10.9 gives 10.
        var scale = ScaleOf(id, normalMode);
        return ((int)(scale.scaleAtk * Instance.baseAtk.GetValue(level)),
            (int)(scale.scaleHp * Instance.baseHp.GetValue(level)));
    }

    public static int GetExpByLevel(string id, int level, bool normalMode) =>
        (int)(ScaleOf(id, normalMode).scaleExp * Instance.baseExp.GetValue(level));

    public static EnemyDrop GetEnemyDropData(string enemyId, int level, bool isNormalMode)
    {
        if (!Instance.drops.TryGetValue(enemyId, out var data))
            return EnemyDrop.None;

        var rows = isNormalMode ? data.dropDataNormal : data.dropDataHard;
        // Both ends of a range count, and the first matching row wins where ranges overlap.
        return Array.Find(rows, row => row.minLevel <= level && level <= row.maxLevel) ?? EnemyDrop.None;
    }

    protected override void Load()
    {
        var baseStat = Reader.GetConfigData<EnemyBaseStat>(TableKeys.EnemyBaseStats) ?? new EnemyBaseStat();
        baseAtk = new UpgradeData("baseAtk", baseStat.atk);
        baseHp = new UpgradeData("baseHp", baseStat.hp);
        baseExp = new UpgradeData("baseExp", baseStat.exp);

        // The first row of a repeated id is kept here, whereas a repeated id among the drops
        // throws.
        foreach (var row in Reader.GetConfigDataArray<EnemyScaledStat>(TableKeys.EnemyScales))
            scales.TryAdd(row.id, row);
        drops = Reader.GetConfigDataArray<EnemyDropData>(TableKeys.EnemyDrops).ToDictionary(row => row.id);
    }

    private static ScaledStat ScaleOf(string id, bool normalMode)
    {
        if (!Instance.scales.TryGetValue(id, out var row))
            return Unscaled;
        return normalMode ? row.normalMode : row.hardMode;
    }
}
