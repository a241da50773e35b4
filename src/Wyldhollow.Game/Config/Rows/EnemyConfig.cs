namespace Wyldhollow.Game.Config.Rows;

/// <summary>The enemies of one stage.</summary>
public sealed class EnemyConfig
{
    public EnemyInfo[] data = [];
}
