namespace Wyldhollow.Game.Config.Rows;

/// <summary>One of the player's combat statistics by combat level.</summary>
public sealed class CharacterStatData
{
    public int statId;
    public UpgradeFormulaData[] value = [];
}
