/*
 * Names a skin for each equipped piece up to the Helmet slot, as slot number and equipment id, and
 * adds a default skin for each NeverBare slot left empty.
 */
namespace Wyldhollow.Game.Combat.Hero;

/// <summary>The skins of the hero's rig that show what he wears.</summary>
public static class EquipmentSkins
{
    private static readonly EquipmentSlot[] NeverBare = [EquipmentSlot.Weapon, EquipmentSlot.Armor, EquipmentSlot.Boot];

    public static string[] Worn()
    {
        var worn = DataWrapperEquipment.GetAllEquippedEquipments().Select(uniqueId => new Equipment(uniqueId))
            .Where(piece => piece.Slot <= EquipmentSlot.Helmet)
            .ToList();
        // An empty slot numbered 2, for example, would give "2/e_2_0".
        var bare = NeverBare.Except(worn.Select(piece => piece.Slot));
        return
        [
            .. worn.Select(piece => $"{(int)piece.Slot}/{piece.EquipmentId}"),
            .. bare.Select(slot => $"{(int)slot}/e_{(int)slot}_0"),
        ];
    }
}
