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

    public float GetValue(int level)
    {
        level = Clamp(level);
        return value.Length == 0 ? 0 : value[ValueMap[level]].At(level);
    }

    /// <summary>What it costs to go from this level to the next.</summary>
    public CountStruct[] GetCost(int level)
    {
        level = Clamp(level);
        costMap ??= [.. upgradeCost.Select(line => MapLevels(line.costFormula, MaxLevel))];

        var cost = new CountStruct[upgradeCost.Length];
        for (var i = 0; i < cost.Length; i++)
        {
            var line = upgradeCost[i];
            cost[i] = new CountStruct(line.requirementId, (int)line.costFormula[costMap[i][level]].At(level));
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
        if (value.Length > 0)
            return MapLevels(value, value.Max(row => row.MaxRange));

        Log.Error(id + " not have config");
        return [0];
    }
}
