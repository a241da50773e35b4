namespace Wyldhollow.Game.Config.Rows;

/// <summary>An item that an object gives, in an amount drawn from a range.</summary>
public sealed class ObjectReward(string id, int minCount = 1, int maxCount = 1)
{
    public string id = id;
    public int minCount = minCount;
    public int maxCount = maxCount;

    public ObjectReward() : this("")
    {
    }
}
