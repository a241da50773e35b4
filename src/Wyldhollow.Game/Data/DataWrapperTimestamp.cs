namespace Wyldhollow.Game.Data;

/// <summary>Named integers, mostly Unix times, by which timers survive a restart.</summary>
public sealed class DataWrapperTimestamp : SingletonDataWrapper<DataWrapperTimestamp>
{
    private readonly Dictionary<string, CountObject> timeStamps = [];

    public static int GetTimestamp(string id, int defaultValue = 0) =>
        Instance.timeStamps.GetValueOrDefault(id)?.Count ?? defaultValue;

    public static void SetTimestamp(string id, int value)
    {
        if (Instance.timeStamps.TryGetValue(id, out var entry))
            entry.Count = value;
        else
            Instance.timeStamps[id] = Record.timeStamps.Keep(new CountObject(id, value));
        DataManager.RequestSave();
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        data.timeStamps.RemoveAll(entry => string.IsNullOrEmpty(entry.id));
        timeStamps.Clear();
        foreach (var entry in data.timeStamps)
            timeStamps[entry.id] = entry;
    }
}
