using System.Text.Json.Serialization;

namespace Wyldhollow.Game.Data.Records;

/// <summary>An id with a count, which JSON carries as text.</summary>
public sealed class CountObject : IEqualityComparer<CountObject>, IJsonOnSerializing, IJsonOnDeserialized
{
    public string id = "";
    public string count = "0";

    public CountObject()
    {
    }

    public CountObject(string id, long count)
    {
        this.id = id;
        this.count = count.ToString();
        LongCount = count;
    }

    public static CountObject Zero => new("", 0);

    /// <summary>The count, held at the nearest limit of an int when it was stored as a wider number.</summary>
    public int Count { get => LongCount.ClampToInt(); set => LongCount = value; }

    /// <summary>The count in full, for the Unix times kept in these records.</summary>
    public long LongCount { get; set; }

    public bool Equals(CountObject? x, CountObject? y) => x?.id == y?.id && x?.Count == y?.Count;

    public int GetHashCode(CountObject obj) => $"{obj.id}_{obj.Count}".GetHashCode();

    void IJsonOnSerializing.OnSerializing() => count = LongCount.ToString();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!long.TryParse(count, out var parsed))
            Log.Error($"Can not parse value of {count} after deserializing");
        LongCount = parsed;
    }
}
