namespace Wyldhollow.Game.Data.Records;

/// <summary>A chest at its place in the world, and how long until it fills again.</summary>
public sealed class AdObjectState
{
    public string id = "";
    public Vector2IntSerializable gridCell = new();
    public int respawnTime;

    public AdObjectState()
    {
    }

    public AdObjectState(string id, Vector2IntSerializable gridCell)
    {
        this.id = id;
        this.gridCell = gridCell;
        RespawnTime = 0;
    }

    public string ID => id;

    public Vector2IntSerializable GridCell => gridCell;

    /// <summary>Seconds still to wait: 0 when ready, -1 for never again.</summary>
    public int RespawnTime { get => respawnTime; set => DataManager.Store(out respawnTime, value); }
}
