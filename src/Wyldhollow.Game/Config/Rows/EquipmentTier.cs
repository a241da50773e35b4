namespace Wyldhollow.Game.Config.Rows;

/// <summary>How rare an item is.</summary>
public enum EquipmentTier
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
    Mythical,
}
