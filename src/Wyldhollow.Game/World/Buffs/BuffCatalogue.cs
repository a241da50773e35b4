/*
 * Builds the list of buff offers afresh on each call and checks names against it. Offers that
 * share an id, such as the three speed ones, extend one saved timer, since BuffManager finds a
 * buff by Name but stores its end under id.
 */
using static Wyldhollow.Game.Framework.Constants.ID;

namespace Wyldhollow.Game.World.Buffs;

/// <summary>The buffs that the game offers.</summary>
public static class BuffCatalogue
{
    public const string Bag = "buff_2";
    public const string FreeSpeed = "buff_7";

    private const float Minute = 60;

    public static bool Offers(string name) => Array.Exists(Build(), buff => buff.Name == name);

    /// <summary>
    /// The bag offers set no duration, so it stays 0; what they give is the amount.
    /// </summary>
    public static BaseBuff[] Build() =>
    [
        new BuffGoldenGlove { Name = BUFF_HARVEST, id = BUFF_HARVEST, duration = 3 * Minute },
        new BuffInventory { Name = Bag, id = Bag, amount = 50 },
        new BuffSpeed { Name = BUFF_SPEED, id = BUFF_SPEED, duration = 3 * Minute },
        new BuffGoldenGlove { Name = BUFF_HARVEST_SILVER, id = BUFF_HARVEST, duration = 2 * Minute },
        new BuffInventory { Name = BUFF_INVENTORY_SILVER, id = Bag, amount = 10 },
        new BuffSpeed { Name = BUFF_SPEED_SILVER, id = BUFF_SPEED, duration = 2 * Minute },
        new BuffSpeed { Name = FreeSpeed, id = BUFF_SPEED, duration = 3 * Minute },
    ];
}
