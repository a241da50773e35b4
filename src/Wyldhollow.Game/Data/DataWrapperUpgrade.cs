/*
 * Keeps one count for each upgrade or building id in the record's upgradeStates list, and finds it
 * through a dictionary over the same objects. Initialize builds that dictionary from the loaded
 * record, and a frame later the levels are raised to the table's start levels. Stats and costs are
 * looked up in the config at the current level.
 */
namespace Wyldhollow.Game.Data;

/// <summary>The level of every upgrade and building.</summary>
public sealed class DataWrapperUpgrade : SingletonDataWrapper<DataWrapperUpgrade>
{
    private Dictionary<string, CountObject> upgradeDict = [];

    /// <summary>
    /// A missing id is entered at level 0 in both the dictionary and the saved list, so even a read
    /// can add to the save.
    /// </summary>
    public static CountObject GetUpgrade(string upgradeId) =>
        Instance.upgradeDict.GetValueOrDefault(upgradeId)
        ?? (Instance.upgradeDict[upgradeId] = Record.upgradeStates.Keep(new CountObject(upgradeId, 0)));

    public static int GetUpgradeLevel(string id) => GetUpgrade(id).Count;

    public static float GetCurrentUpgradeStat(string id) =>
        ConfigWrapperUpgrade.GetUpgradeStat(id, GetUpgradeLevel(id));

    /// <summary>The price of the next level.</summary>
    public static CountStruct[] GetCurrentUpgradeCost(string id) =>
        ConfigWrapperUpgrade.GetUpgradeCost(id, GetUpgradeLevel(id));

    public static bool IsMaxLevel(string id) => GetUpgradeLevel(id) >= ConfigWrapperUpgrade.GetMaxLevel(id);

    public static List<CountObject> GetAllUpgrades() => Record.upgradeStates;

    public static void IncreaseUpgradeLevel(string id)
    {
        var upgrade = GetUpgrade(id);
        // The new level is stored before the message goes out, so a listener that asks for the
        // level gets the new one.
        var level = upgrade.Count = upgrade.Count.Plus(1);
        Bus.Send(OzmMessageType.OnUpgrade, id, level);
        DataWrapperQuest.GetAchievement(id, AchievementType.Upgrade).Progress = level;
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        // ToDictionary throws on a repeated id, which SaveCheck reports as a fault.
        upgradeDict = data.upgradeStates.ToDictionary(upgrade => upgrade.id);

        // A frame later, because the counters belong to the quest wrapper, which starts after this one.
        this.DelayInvoke(RaiseToStartLevels, 0);
    }

    private static void RaiseToStartLevels()
    {
        foreach (var row in ConfigWrapperUpgrade.GetAllUpgrades())
        {
            var saved = GetUpgrade(row.id);
            // Only raises: a saved level 3 with a start level of 1 stays 3, while a new 0 becomes
            // 1.
            saved.Count = Math.Max(saved.Count, row.startLevel);
            DataWrapperQuest.GetAchievement(row.id, AchievementType.Upgrade).Progress = saved.Count;
        }
    }
}
