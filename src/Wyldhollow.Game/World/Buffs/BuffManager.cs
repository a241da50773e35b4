namespace Wyldhollow.Game.World.Buffs;

/// <summary>
/// Starts buffs. A buff lasts while the timestamp of its id lies in the future; beside it is kept the whole length
/// that it had when it was last taken.
/// </summary>
public sealed class BuffManager : GameManager
{
    public required BaseBuff[] buffsSO;

    private const int NotKept = -1;

    private readonly Dictionary<string, string> lengthKeys = [];

    public static BuffManager? Current => ManagerContainer.GetManager<BuffManager>();

    public BaseBuff? GetBuffData(string buffName) => Array.Find(buffsSO, buff => buff.Name == buffName);

    /// <summary>Takes the buff for that many seconds, on top of whatever is left of it.</summary>
    public void TakeBuff(string buffName, float duration)
    {
        if (GetBuffData(buffName) is not { } buff)
            return;

        buff.ActivateOnTaken(duration);
        var length = SecondsLeft(buff.id).Plus((long)duration);
        DataWrapperTimestamp.SetTimestamp(LengthKey(buff.id), length);
        DataWrapperTimestamp.SetTimestamp(buff.id, TimeManager.UnixTimeNow + length);
        Bus.Send(OzmMessageType.OnTakeBuff, buff.id);
    }

    /// <summary>
    /// What is left of the buff with that id. However far the device's clock is set back, it is never more than the
    /// buff's whole length.
    /// </summary>
    public int SecondsLeft(string id) =>
        Math.Max(0, TimeManager.SecondsUntil(DataWrapperTimestamp.GetEnd(id, FullLength(id))));

    public bool IsRunning(string id) => SecondsLeft(id) > 0;

    /// <summary>
    /// The length of the buff when it was last taken. Older saves did not keep it, and get the longest offer.
    /// </summary>
    public int FullLength(string id) =>
        DataWrapperTimestamp.GetTimestamp(LengthKey(id), NotKept) is var kept and not NotKept
            ? kept.ClampToInt()
            : UsualLength(id);

    private int UsualLength(string id)
    {
        var longest = 0f;
        foreach (var buff in buffsSO)
        {
            if (buff.id == id)
                longest = Math.Max(longest, buff.duration);
        }

        return (int)longest;
    }

    // Kept, since the speed buff is asked about in every frame.
    private string LengthKey(string id) =>
        lengthKeys.TryGetValue(id, out var key) ? key : lengthKeys[id] = $"{id}_length";
}
