namespace Wyldhollow.Game.Config.Rows;

/// <summary>A number of enemies of one kind, and how far their level lies above the dungeon's.</summary>
public sealed class EnemyInfo
{
    public string id = "";
    public int count;
    public int levelOffset;
}
