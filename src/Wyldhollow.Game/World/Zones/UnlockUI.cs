/*
 * Spreads the remaining needs over a fixed set of elements and hides the spare ones.
 */
namespace Wyldhollow.Game.World.Zones;

/// <summary>The floating panel of what a zone or a building site still needs.</summary>
public sealed class UnlockUI : Component
{
    private const int CountInTwoRows = 4;

    public required GridLayout layoutGroup;
    public required IReadOnlyList<UnlockElement> elements;

    public void SetData(IReadOnlyDictionary<string, int> progress)
    {
        // Four needs make two columns; other counts stay in one row, and an empty list still gets
        // one column.
        layoutGroup.Columns = progress.Count == CountInTwoRows ? CountInTwoRows / 2 : Math.Max(progress.Count, 1);
        // Zip stops at the shorter side, so needs beyond the number of elements are not shown.
        foreach (var (element, (id, remaining)) in elements.Zip(progress))
            element.SetData(id, remaining);
        for (var i = 0; i < elements.Count; i++)
            elements[i].Owner.SetActive(i < progress.Count);
    }
}
