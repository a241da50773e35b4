/*
 * Pairs an id with an int count by value, and converts implicitly to a new CountObject, so later
 * changes to that object do not reach the pair.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>An id with a count, as a value.</summary>
public struct CountStruct(string id, int count) : IEqualityComparer<CountStruct>
{
    public string id = id;
    public int count = count;

    public static CountStruct Zero => new("", 0);

    public static implicit operator CountObject(CountStruct pair) => new(pair.id, pair.count);

    public readonly bool Equals(CountStruct x, CountStruct y) => x.count == y.count && x.id == y.id;

    public readonly int GetHashCode(CountStruct obj) => $"{obj.id}_{obj.count}".GetHashCode();
}
