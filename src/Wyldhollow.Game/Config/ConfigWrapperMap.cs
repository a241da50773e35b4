/*
 * Keeps the map rows by id in table order, which is also the order of GetAllMap.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The islands that the player can travel to.</summary>
public sealed class ConfigWrapperMap : SingletonConfigWrapper<ConfigWrapperMap>
{
    private readonly OrderedDictionary<string, MapData> mapDatas = [];

    public static MapData? GetMapData(string mapId) => Instance.mapDatas.GetValueOrDefault(mapId);

    public static MapData[] GetAllMap() => [.. Instance.mapDatas.Values];

    protected override void Load()
    {
        // A repeated mapId throws here, and ConfigManager then tries the shipped tables.
        foreach (var row in Reader.GetConfigDataArray<MapData>(TableKeys.Maps))
            mapDatas.Add(row.mapId, row);
    }
}
