namespace Wyldhollow.Game.Config.Rows;

/// <summary>A building's recipe; the id is empty when it makes nothing.</summary>
public sealed class ProduceData
{
    public string id = "";
    public string ingredient = "";

    /// <summary>Units of the ingredient that one product takes.</summary>
    public int rate = 1;

    /// <summary>Seconds for one product, by building level.</summary>
    public UpgradeFormulaData[] craftTime = [];
}
