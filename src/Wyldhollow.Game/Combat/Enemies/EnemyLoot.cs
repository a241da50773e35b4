/*
 * Decides by chance what goes into an enemy's drop list: upgrade items by one table row, equipment
 * by another. Each method first rolls against the row's overall rate, in percent, and leaves the
 * list untouched if that fails.
 */
namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>Rolls what an enemy will drop.</summary>
public static class EnemyLoot
{
    private const float Percent = 100;

    private static readonly string[] itemUpgrades =
    [
        Items.WeaponRune, Items.ArmorRune, Items.BootRune, Items.HelmetRune, Items.CharmRune, Items.RingRune,
        Items.Scroll,
    ];

    public static void RollItems(EnemyDrop row, List<CountObject> drop)
    {
        if (Chance.Range(0, Percent) >= row.rate)
            return;

        for (var picks = Chance.Range(1, row.maxQuantity + 1); picks > 0; picks--)
        {
            var itemId = Chance.Pick(itemUpgrades);
            // Picking the same item again raises its count instead of adding a second entry.
            if (drop.Find(item => item.id == itemId) is { } entry)
                entry.Count++;
            else
                drop.Add(new CountObject(itemId, 1));
        }
    }

    /// <summary>Adds one piece at most. Its count is its tier.</summary>
    public static void RollEquipment(EquipmentDrop row, List<CountObject> drop)
    {
        if (Chance.Range(0, Percent) >= row.dropRate)
            return;

        for (var attempt = 0; attempt < row.quantity; attempt++)
        {
            // The quantity counts tries, not pieces: a roll beyond all tiers uses up one try, and
            // the first success ends the loop.
            if (TierFor(row.tierRate, Chance.Range(0, Percent)) is not { } tier)
                continue;

            drop.Add(new CountObject(Chance.Pick(ConfigWrapperEquipment.AllEquipment), tier));
            return;
        }
    }

    /// <summary>
    /// Compares the roll with a running sum. With rates of 60 and 30, a roll of 75 exceeds 60 but
    /// not 90 and gives the second tier; 95 gives null.
    /// </summary>
    public static int? TierFor(TierRate[] rates, float roll)
    {
        var sum = 0;
        foreach (var entry in rates)
        {
            sum += entry.rate;
            if (roll <= sum)
                return entry.tier;
        }

        return null;
    }
}
