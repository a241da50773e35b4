namespace Wyldhollow.Game.Config.Rows;

/// <summary>One cost line of an upgrade: the item paid, and how much of it by level.</summary>
public sealed class UpgradeFormulaCollection
{
    public string requirementId = "";
    public UpgradeFormulaData[] costFormula = [];
}
