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

    public CountObject(string id, int count)
    {
        this.id = id;
        this.count = count.ToString();
        Count = count;
    }

    public static CountObject Zero => new("", 0);

    public int Count { get; set; }

    public bool Equals(CountObject? x, CountObject? y) => x?.id == y?.id && x?.Count == y?.Count;

    public int GetHashCode(CountObject obj) => $"{obj.id}_{obj.Count}".GetHashCode();

    void IJsonOnSerializing.OnSerializing() => count = Count.ToString();

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (!int.TryParse(count, out var parsed))
            Log.Error($"Can not parse value of {count} after deserializing");
        Count = parsed;
    }
}
