namespace Wyldhollow.Game.Data.Records;

/// <summary>A list of counts as a record of its own.</summary>
public sealed class CountArray(List<CountObject> array)
{
    public List<CountObject> array = array;
}
