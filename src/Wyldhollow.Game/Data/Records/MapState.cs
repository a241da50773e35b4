namespace Wyldhollow.Game.Data.Records;

/// <summary>The zones, workers and buildings of one map.</summary>
public sealed class MapState(string id)
{
    /// <summary>Where early saves kept the main quest; read only to carry it forward.</summary>
    public QuestState currentMainQuest = new();
    public string id = id;
    public List<ZoneState> zoneStates = [];
    public List<WorkerState> workerStates = [];
    public List<BuildingState> buildingStates = [];

    private Dictionary<string, ZoneState> zones = [];
    private Dictionary<string, BuildingState> buildings = [];

    public MapState() : this("")
    {
    }

    public string ID => id;

    /// <summary>Rebuilds the lookups after reading.</summary>
    public void Initialize()
    {
        zones = zoneStates.ToDictionary(zone => zone.id);
        buildings = buildingStates.ToDictionary(building => building.id);
    }

    public List<WorkerState> GetAllWorkers() => workerStates;

    public ZoneState GetZone(string zoneId) =>
        zones.GetValueOrDefault(zoneId) ?? (zones[zoneId] = zoneStates.Keep(new ZoneState(zoneId)));

    public BuildingState GetBuilding(string buildingId) =>
        buildings.GetValueOrDefault(buildingId)
        ?? (buildings[buildingId] = buildingStates.Keep(new BuildingState(buildingId)));
}
