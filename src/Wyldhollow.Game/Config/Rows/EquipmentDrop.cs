namespace Wyldhollow.Game.Config.Rows;

/// <summary>How often equipment drops over a range of levels, and of which tier.</summary>
public sealed class EquipmentDrop
{
    public float dropRate;
    public int quantity;
    public int minLevel;
    public int maxLevel;
    public TierRate[] tierRate = [];
}
