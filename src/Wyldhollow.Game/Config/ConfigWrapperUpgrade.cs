/*
 * Keeps the upgrade curves by id and answers each question by finding the row and asking it, with
 * a fixed fallback for an unknown id, such as a stat of 1 or a maximum level of 0. Load fills the
 * rows from the tables, and SubscribeUpgradeData may add or replace rows only after Initialize has
 * set the instance.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The upgrades: what each is worth at a level, and what its next level costs.</summary>
public sealed class ConfigWrapperUpgrade : SingletonConfigWrapper<ConfigWrapperUpgrade>
{
    private readonly OrderedDictionary<string, UpgradeData> upgrades = [];
    private readonly Dictionary<string, string> upgradeDependencies = [];

    public static float GetUpgradeStat(string upgradeId, int level) => Find(upgradeId)?.GetValue(level) ?? 1;

    public static CountStruct[] GetUpgradeCost(string upgradeId, int level) =>
        Find(upgradeId)?.GetCost(level) ?? [CountStruct.Zero];

    public static bool CanUpgrade(string upgradeId) => Find(upgradeId)?.CanUpgrade ?? false;

    public static int GetMaxLevel(string upgradeId) => Find(upgradeId)?.MaxLevel ?? 0;

    public static string[] GetCostIds(string upgradeId) => Find(upgradeId)?.CostIds ?? UpgradeData.defaultCost;

    /// <summary>
    /// An upgrade without a dependency row gets its own id back, not null.
    /// </summary>
    public static string GetDependency(string upgradeId) =>
        Instance.upgradeDependencies.GetValueOrDefault(upgradeId, upgradeId);

    public static UpgradeData[] GetAllUpgrades() => [.. Instance.upgrades.Values];

    /// <summary>Files a row that another table made, in the place of any row of that id.</summary>
    public static void SubscribeUpgradeData(string id, UpgradeData upgradeData)
    {
        upgradeData.id = id;
        if (Find(id) is { } existing)
        {
            Log.Info("Update upgrade data at " + id);
            // Only the building is carried over from the replaced row; its costs, values and
            // unlock quest are dropped.
            upgradeData.upgradeBuildingId = existing.upgradeBuildingId;
        }

        // A replaced row keeps its place in GetAllUpgrades, and a new one goes last.
        Instance.upgrades[id] = upgradeData;
    }

    protected override void Load()
    {
        foreach (var row in Reader.GetConfigDataArray<UpgradeData>(TableKeys.Upgrades))
        {
            // The first row of an id wins, and a bad row is logged and skipped without stopping
            // the load.
            if (string.IsNullOrEmpty(row.id))
                Log.Error("Null id upgrade");
            else if (!upgrades.TryAdd(row.id, row))
                Log.Error("Duplicate id upgrade at" + row.id);
        }

        // A second dependency for the same upgrade is ignored without a log entry.
        foreach (var row in Reader.GetConfigDataArray<UpgradeDependency>(TableKeys.UpgradeDependencies))
            upgradeDependencies.TryAdd(row.upgradeId, row.dependency);
    }

    private static UpgradeData? Find(string upgradeId) => Instance.upgrades.GetValueOrDefault(upgradeId);
}
