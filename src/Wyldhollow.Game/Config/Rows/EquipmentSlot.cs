namespace Wyldhollow.Game.Config.Rows;

/// <summary>Where a piece of equipment is worn.</summary>
public enum EquipmentSlot
{
    Weapon,
    Armor,
    Boot,
    Helmet,
    Rune,
    Ring,
}
