namespace Wyldhollow.Game.Config.Rows;

/// <summary>How one kind of enemy differs from the base curves, in each difficulty.</summary>
public struct EnemyScaledStat
{
    public string id;
    public ScaledStat normalMode;
    public ScaledStat hardMode;
}
