namespace Wyldhollow.Game.Config.Rows;

/// <summary>What one kind of enemy drops, in each difficulty.</summary>
public sealed class EnemyDropData
{
    public string id = "";
    public EnemyDrop[] dropDataNormal = [];
    public EnemyDrop[] dropDataHard = [];
}
