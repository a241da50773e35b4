namespace Wyldhollow.Game.Data.Records;

/// <summary>Whether a zone has risen, and what has been paid toward it.</summary>
public sealed class ZoneState(string id, bool unlock = false) : UnlockableState(unlock)
{
    public string id = id;

    public ZoneState() : this("")
    {
    }

    public string ID => id;
}
