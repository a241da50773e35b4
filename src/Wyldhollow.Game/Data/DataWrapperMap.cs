namespace Wyldhollow.Game.Data;

/// <summary>The map records, and which of them the player is on. Every start is on the first.</summary>
public sealed class DataWrapperMap : SingletonDataWrapper<DataWrapperMap>
{
    private static readonly RunLocal<MapState?> currentMap = new();

    public static MapState CurrentMap
    {
        get => currentMap.Value ??= new MapState(Islands.Wyldhollow);
        set => currentMap.Value = value;
    }

    public static MapState GetMapById(string id) => Record.maps.FindOrAdd(map => map.id == id, () => new MapState(id));

    public static ZoneState GetZone(string id) => CurrentMap.GetZone(id);

    public static List<MapState> GetAllMaps() => Record.maps;

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        foreach (var map in data.maps)
            map.Initialize();
        CurrentMap = data.maps[0];
    }
}
