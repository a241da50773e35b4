namespace Wyldhollow.Game.Config;

/// <summary>What each zone costs, and the quest after which it can be paid for.</summary>
public sealed class ConfigWrapperZone : SingletonConfigWrapper<ConfigWrapperZone>
{
    private const int DefaultWoodPrice = 10;

    private readonly Dictionary<string, ZoneData> zones = [];

    public static ZoneData GetZoneData(string id) =>
        Instance.zones.GetValueOrDefault(id)
        ?? new ZoneData { id = id, requirements = [new CountObject(Items.Wood, DefaultWoodPrice)] };

    protected override void Load()
    {
        // Every island's zones, also of one that a remote map table leaves out.
        foreach (var row in Reader.GetAllConfigDataByMap<ZoneData>(TableKeys.Zones))
            zones.TryAdd(row.id, row);
    }
}
