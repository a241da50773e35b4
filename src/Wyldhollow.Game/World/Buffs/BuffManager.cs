namespace Wyldhollow.Game.World.Buffs;

/// <summary>Starts buffs. A buff lasts while the timestamp of its id lies in the future.</summary>
public sealed class BuffManager : GameManager
{
    public required BaseBuff[] buffsSO;

    public BaseBuff? GetBuffData(string buffName) => Array.Find(buffsSO, buff => buff.Name == buffName);

    /// <summary>Takes the buff for that many seconds, on top of whatever is left of it.</summary>
    public void TakeBuff(string buffName, float duration)
    {
        if (GetBuffData(buffName) is not { } buff)
            return;

        buff.ActivateOnTaken(duration);
        var now = TimeManager.UnixTimeNow;
        var start = Math.Max(now, DataWrapperTimestamp.GetTimestamp(buff.id, now));
        DataWrapperTimestamp.SetTimestamp(buff.id, start + (int)duration);
        Bus.Send(OzmMessageType.OnTakeBuff, buff.id);
    }
}
