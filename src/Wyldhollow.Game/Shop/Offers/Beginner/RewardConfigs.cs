/*
 * Turns an appearance count and a quest number into a pack of gems and up to two different items.
 * The appearance picks the multiplier and so the value in gems; the quest picks the row of items,
 * which is shuffled before the value is shared out.
 */
namespace Wyldhollow.Game.Shop.Offers.Beginner;

/// <summary>The table from which value packs are put together.</summary>
public sealed class RewardConfigs
{
    private const int LeastGemTenths = 4;
    private const int MostGemTenths = 8;
    private const float FirstItemShare = 0.2f;

    public TypeConfig[] typeConfigs = [];

    /// <summary>The value multiplier of each appearance; the last one repeats.</summary>
    public int[] xValues = [];

    /// <summary>In gems.</summary>
    public int baseValue;

    /// <summary>
    /// The last matching row wins, so rows must rise by questUnlock. A row for 10 applies from
    /// quest 11, and with no match the pack holds gems only.
    /// </summary>
    public string[] GetItemsByQuest(int currentQuest) =>
        Array.FindLast(typeConfigs, row => row.questUnlock < currentQuest)?.typeRewards ?? [];

    /// <summary>Spends the pack's value on gems (40 to 80 %), one item (20 %) and, with any rest, another.</summary>
    public Pack Compose(int appearance, int currentQuest)
    {
        // Appearance must be at least 1 and the table not empty. With three multipliers,
        // appearance 5 takes the third.
        var multiplier = xValues[Math.Min(xValues.Length, appearance) - 1];
        float value = baseValue * multiplier;
        var gemTenths = Chance.Range(LeastGemTenths, MostGemTenths + 1);
        List<string> choices = [.. GetItemsByQuest(currentQuest).Distinct()];
        Chance.Shuffle(choices);

        List<(string Id, int Amount)> lines = [(Items.Gems, (int)(Share(gemTenths) * value))];
        if (choices is [var first, ..])
            lines.Add((first, UnitsFor(first, value * FirstItemShare)));

        // For a value of 1000 and 6 tenths, gems get 600, the first item 200 and this rest 200. At
        // 8 tenths the rest is 0 and no second item is added.
        var rest = Share(MostGemTenths - gemTenths) * value;
        if (choices is [_, var second, ..] && UnitsFor(second, rest) is > 0 and var units)
            lines.Add((second, units));

        string[] items = [.. lines.Select(line => line.Id)];
        return new Pack(items, [.. lines.Select(line => line.Amount)]) { sale = multiplier };
    }

    private static float Share(int tenths) => tenths * 10 / 100f;

    /// <summary>
    /// Rounds down: 200 gems at 30 a unit give 6. An item with no row or no positive gem price
    /// gives 0.
    /// </summary>
    private static int UnitsFor(string itemId, float gems) =>
        ConfigWrapperItem.GetItemData(itemId) is { gemPerOne: > 0 } row ? (int)(gems / row.gemPerOne) : 0;
}
