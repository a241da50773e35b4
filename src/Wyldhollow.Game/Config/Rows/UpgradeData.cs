namespace Wyldhollow.Game.Config.Rows;

/// <summary>A number that grows with a level, and the price of each next level.</summary>
public sealed class UpgradeData
{
    public static readonly string[] defaultCost = [Items.Coins];

    public string id = "";
    public int startLevel;
    public string unlockQuest = "";
    public string upgradeBuildingId = Buildings.UpgradeHouse;
    public UpgradeFormulaCollection[] upgradeCost = [];
    public UpgradeFormulaData[] value = [];

    private int[]? valueMap;
    private int[][]? costMap;
    private UpgradeFormulaData[]? pieces;
    private UpgradeFormulaData[][]? costPieces;
    private string[]? costIds;

    public UpgradeData()
    {
    }

    /// <summary>Makes a curve that cannot be bought.</summary>
    public UpgradeData(string id, UpgradeFormulaData[] value)
    {
        this.id = id;
        this.value = value;
        upgradeCost = [new UpgradeFormulaCollection { costFormula = [new UpgradeFormulaData(1, value.Length, 0, 0)] }];
    }

    public int MaxLevel => ValueMap.Length - 1;

    public bool CanUpgrade => upgradeCost is [{ requirementId.Length: > 0 }, ..];

    public string[] CostIds => costIds ??= [.. upgradeCost.Select(line => line.requirementId)];

    private int[] ValueMap => valueMap ??= MapValues();

    // A remote table may hold pieces that are cut short or span absurd ranges; the curve is drawn from the rest.
    private UpgradeFormulaData[] Pieces => pieces ??= Whole(value);

    public float GetValue(int level)
    {
        level = Clamp(level);
        return Pieces.Length == 0 ? 0 : Pieces[ValueMap[level]].At(level);
    }

    /// <summary>What it costs to go from this level to the next.</summary>
    public CountStruct[] GetCost(int level)
    {
        level = Clamp(level);
        costPieces ??= [.. upgradeCost.Select(line => Whole(line.costFormula))];
        costMap ??= [.. costPieces.Select(formula => MapLevels(formula, MaxLevel))];

        var cost = new CountStruct[upgradeCost.Length];
        for (var i = 0; i < cost.Length; i++)
        {
            var formula = costPieces[i];
            var price = formula.Length == 0 ? 0 : (int)formula[costMap[i][level]].At(level);
            cost[i] = new CountStruct(upgradeCost[i].requirementId, price);
        }

        return cost;
    }

    /// <summary>The row that covers each level: the last such row, or the first row when none does.</summary>
    private static int[] MapLevels(UpgradeFormulaData[] rows, int maxLevel)
    {
        var map = new int[maxLevel + 1];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var level = Math.Max(rows[row].MinRange, 0); level <= Math.Min(rows[row].MaxRange, maxLevel); level++)
                map[level] = row;
        }

        return map;
    }

    private int Clamp(int level) => Math.Min(Math.Max(level, 1), MaxLevel);

    private int[] MapValues()
    {
        if (Pieces.Length > 0)
            return MapLevels(Pieces, Pieces.Max(row => row.MaxRange));

        Log.Error(id + " not have config");
        return [0];
    }

    private static UpgradeFormulaData[] Whole(UpgradeFormulaData[]? formula) =>
        [.. (formula ?? []).Where(piece => piece.IsWhole)];
}
