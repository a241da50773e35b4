using System.Globalization;
using System.Text.Json;

namespace Vyr.Sdk.Durations;

/// <summary>Times keys in seconds of foreground play, on the SDK object's second counter.</summary>
public class VYRDuration<TKey>(string keyData, VYRDurationMode mode, bool hasSave)
    where TKey : notnull
{
    /// <summary>Each key's seconds up to its current run, in the order in which the keys came.</summary>
    private OrderedDictionary<TKey, float> duration = [];

    /// <summary>When each running key's run began.</summary>
    private readonly Dictionary<TKey, float> dictStartTime = [];

    private static int Now => VYRBehaviour.GetInstance()?.TimeCount ?? 0;

    private TKey[] keys => [.. duration.Keys];

    public virtual void OnLoadGame() => LoadDataFromCache();

    public virtual void LoadDataFromCache()
    {
        if (!hasSave || Preferences.GetString(keyData) is not { Length: > 0 } saved)
            return;
        try
        {
            duration = LooseJson.Read<OrderedDictionary<TKey, float>>(saved) ?? throw new JsonException("It is null.");
            InitStartTime();
        }
        catch (JsonException failure)
        {
            Log.Error("VYRDuration From Cache: " + failure.Message);
        }
    }

    public virtual void InitStartTime() => Array.ForEach(keys, InitStartTime);

    public void InitStartTime(TKey key) => dictStartTime[key] = Now;

    public virtual bool Exist(TKey key) => duration.ContainsKey(key);

    public virtual void ClearAll()
    {
        duration.Clear();
        dictStartTime.Clear();
    }

    public virtual void Start(TKey key)
    {
        if (mode == VYRDurationMode.SingleKey)
            ClearAll();
        Set(key, 0);
    }

    /// <summary>The key's seconds, after which it is forgotten.</summary>
    public virtual int End(TKey key)
    {
        var seconds = GetDuration(key);
        RemoveKey(key);
        return seconds;
    }

    public virtual int GetDuration(TKey key)
    {
        if (!duration.TryGetValue(key, out var held))
            return 0;
        var running = dictStartTime.TryGetValue(key, out var start) ? Now - start : 0;
        return (int)MathF.Round(held + running);
    }

    public virtual void RemoveKey(TKey key)
    {
        duration.Remove(key);
        dictStartTime.Remove(key);
    }

    public virtual void SaveData()
    {
        if (hasSave)
            Preferences.SetString(keyData, $"{{{string.Join(',', duration.Select(SavedMember))}}}");
    }

    public virtual void Set(TKey key, int value)
    {
        duration[key] = value;
        InitStartTime(key);
    }

    /// <summary>Folds each run into its total, stops it, and saves.</summary>
    public virtual void SaveAllData()
    {
        foreach (var key in keys)
            Set(key, GetDuration(key));
        dictStartTime.Clear();
        SaveData();
    }

    public virtual void OnAppPause(bool pause)
    {
        if (pause)
            SaveAllData();
        else
            InitStartTime();
    }

    public virtual void OnAppQuit() => SaveAllData();

    // Written by hand because the stored form keeps the decimal point of whole numbers.
    private static string SavedMember(KeyValuePair<TKey, float> entry) =>
        string.Create(CultureInfo.InvariantCulture, $"{LooseJson.Write($"{entry.Key}")}:{(double)entry.Value:0.0###}");
}
