namespace Wyldhollow.Game.Config.Rows;

/// <summary>The curves that every enemy's attack, hit points and experience are scaled from.</summary>
public sealed class EnemyBaseStat
{
    public UpgradeFormulaData[] atk = [];
    public UpgradeFormulaData[] hp = [];
    public UpgradeFormulaData[] exp = [];
}
