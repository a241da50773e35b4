namespace Wyldhollow.Game.Config.Rows;

/// <summary>How often and how much an enemy drops over a range of levels.</summary>
public sealed class EnemyDrop
{
    public static readonly EnemyDrop None = new() { minLevel = 1, maxLevel = 1000 };

    public int minLevel;
    public int maxLevel;
    public float rate;
    public int maxQuantity;
}
