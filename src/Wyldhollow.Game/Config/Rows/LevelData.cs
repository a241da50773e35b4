namespace Wyldhollow.Game.Config.Rows;

/// <summary>One island or combat level: the experience to leave it, and the gifts for reaching it.</summary>
public sealed class LevelData
{
    public int level;
    public int exp;
    public CountObject[] rewards = [];
    public float scaleReward = 1;
}
