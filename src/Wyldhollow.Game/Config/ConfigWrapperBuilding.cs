/*
 * Loads the building rows of the maps into an array for listing and a dictionary for lookup by id,
 * then registers production times as upgrades. ConfigWrapperUpgrade must be loaded first, as
 * ConfigManager's order ensures.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The buildings of every map, and what they produce.</summary>
public sealed class ConfigWrapperBuilding : SingletonConfigWrapper<ConfigWrapperBuilding>
{
    private BuildingData[] buildingDatas = [];
    private Dictionary<string, BuildingData> buildingDict = [];

    public static BuildingData? GetBuildingData(string id) => Instance.buildingDict.GetValueOrDefault(id);

    public static BuildingData[] GetAllBuilding() => Instance.buildingDatas;

    protected override void Load()
    {
        buildingDatas = Reader.GetAllConfigDataByMap<BuildingData>(TableKeys.Buildings);
        // Throws on a repeated id, which makes ConfigManager try the shipped tables.
        buildingDict = buildingDatas.ToDictionary(row => row.id);
        Reader.RequireShippedRows<BuildingData>(TableKeys.Buildings, buildingDict.Keys, row => row.id, byMap: true);

        foreach (var row in buildingDatas.Where(row => row.produce.id.Length > 0))
        {
            var timeId = UpgradeIds.ProductionTime(row.id);
            // An upgrade already registered under the id, such as b_4_time, wins; craftTime only
            // fills the gap.
            if (!ConfigWrapperUpgrade.CanUpgrade(timeId))
                ConfigWrapperUpgrade.SubscribeUpgradeData(timeId, new UpgradeData(timeId, row.produce.craftTime));
        }
    }
}
