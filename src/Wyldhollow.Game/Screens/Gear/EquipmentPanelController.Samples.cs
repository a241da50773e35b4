/*
 * Stocks an empty inventory with random equipment, one piece per sample slot entry over five
 * passes, and changes nothing when any piece is already owned.
 */
namespace Wyldhollow.Game.Screens.Gear;

// For testers: the game itself never calls this.
public sealed partial class EquipmentPanelController
{
    private const int SampleRounds = 5;

    /// <summary>
    /// Weapon and Helmet are listed twice, so they come up ten times each and the others five.
    /// </summary>
    private static readonly EquipmentSlot[] SampleSlots =
    [
        EquipmentSlot.Weapon, EquipmentSlot.Weapon, EquipmentSlot.Armor, EquipmentSlot.Boot,
        EquipmentSlot.Helmet, EquipmentSlot.Helmet, EquipmentSlot.Rune, EquipmentSlot.Ring,
    ];

    /// <summary>Gives a player who owns nothing forty random pieces.</summary>
    public static void SetupSampleData()
    {
        if (DataWrapperEquipment.GetAllEquipments().Length > 0)
            return;

        foreach (var slot in Enumerable.Repeat(SampleSlots, SampleRounds).SelectMany(round => round))
        {
            var tier = (int)Chance.Pick(Enum.GetValues<EquipmentTier>());
            // Drawn after the tier, whose highest level bounds it.
            var level = Chance.Range(1, ConfigWrapperEquipment.GetTierMaxLevel(tier));
            DataWrapperEquipment.AddEquipment($"e_{(int)slot}_{Chance.Pick([1, 2])}", tier, level);
        }
    }
}
