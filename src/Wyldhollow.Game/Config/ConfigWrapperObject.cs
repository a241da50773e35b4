namespace Wyldhollow.Game.Config;

/// <summary>What chests, props and ad objects hold, and how soon they fill again.</summary>
public sealed class ConfigWrapperObject : SingletonConfigWrapper<ConfigWrapperObject>
{
    private const int NeverAgainSeconds = 999_999_999;

    private AdObjectData[] objectData = [];

    public static AdObjectData GetObjectData(string id) =>
        Array.Find(Instance.objectData, row => row.id == id)
            ?? new AdObjectData { id = id, cooldown = NeverAgainSeconds };

    protected override void Load() => objectData = Reader.GetConfigDataArray<AdObjectData>(TableKeys.Objects);
}
