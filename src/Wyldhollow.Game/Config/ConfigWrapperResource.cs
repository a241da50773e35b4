/*
 * Loads the resource rows of all maps together, and serves them as one array or singly by id.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The resource nodes and the prey of every map.</summary>
public sealed class ConfigWrapperResource : SingletonConfigWrapper<ConfigWrapperResource>
{
    private ResourceData[] resourceDatas = [];
    private Dictionary<string, ResourceData> resources = [];

    public static ResourceData GetResourceData(string id)
    {
        if (Instance.resources.TryGetValue(id, out var row))
            return row;

        Log.Error("No Config for id " + id);
        // Callers get a fresh row of defaults, with an empty id and a stack of 3, never null.
        return new ResourceData();
    }

    public static ResourceData[] GetAllResources() => Instance.resourceDatas;

    protected override void Load()
    {
        resourceDatas = Reader.GetAllConfigDataByMap<ResourceData>(TableKeys.Resources);
        // Throws if two maps share an id.
        resources = resourceDatas.ToDictionary(row => row.id);
    }
}
