namespace Wyldhollow.Game.Data;

/// <summary>Named integers, mostly Unix times in whole seconds, by which timers survive a restart.</summary>
public sealed class DataWrapperTimestamp : SingletonDataWrapper<DataWrapperTimestamp>
{
    private readonly Dictionary<string, CountObject> timeStamps = [];

    public static long GetTimestamp(string id, long defaultValue = 0) =>
        Instance.timeStamps.GetValueOrDefault(id)?.LongCount ?? defaultValue;

    public static void SetTimestamp(string id, long value)
    {
        if (Instance.timeStamps.TryGetValue(id, out var entry))
            entry.LongCount = value;
        else
            Instance.timeStamps[id] = Record.timeStamps.Keep(new CountObject(id, value));
        DataManager.RequestSave();
    }

    /// <summary>
    /// A start saved under that id, or the default. One that lies ahead of a clock set back is moved to now, so that
    /// the wait after it begins again in place of growing by as much.
    /// </summary>
    public static long GetStart(string id, long defaultValue = 0)
    {
        var now = TimeManager.UnixTimeNow;
        var start = GetTimestamp(id, defaultValue);
        if (start <= now || !Instance.timeStamps.ContainsKey(id))
            return start;

        SetTimestamp(id, now);
        return now;
    }

    /// <summary>
    /// An end saved under that id, brought to no more than <paramref name="length"/> seconds from now.
    /// </summary>
    public static long GetEnd(string id, int length)
    {
        var latest = TimeManager.UnixTimeNow + length;
        var end = GetTimestamp(id);
        if (end <= latest)
            return end;

        SetTimestamp(id, latest);
        return latest;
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
