/*
 * Reorders the list by giving the existing cards other pieces, not by moving the cards. A tap
 * advances the order; Sort then names the following one on the button, rebinds the cards from the
 * top and scrolls back.
 */
using Wyldhollow.Game.Combat;

namespace Wyldhollow.Game.Screens.Gear;

// The sort button, which goes round four orders and names the one that its next tap applies.
public sealed partial class EquipmentPanelController
{
    private const int ByTier = 0;
    private const int ByLevel = 1;
    private const int ByType = 2;
    private const int ByTime = 3;

    private static readonly string[] sortType = ["Sort by Tier", "Sort by Level", "Sort by Type", "Sort by Time"];

    /// <summary>
    /// Matches the order in which cards are first made, so the first tap goes to (3 + 1) % 4 = 0,
    /// by tier.
    /// </summary>
    private int currentSortIndex = ByTime;

    private int NextSortIndex => (currentSortIndex + 1) % sortType.Length;

    public void OnClickSort()
    {
        currentSortIndex = NextSortIndex;
        Sort();
    }

    private void Sort()
    {
        ShowNextOrder();
        // Emptied first because each card may be about to show another piece.
        equipmentInventory.Clear();
        foreach (var (card, piece) in spawnedElements.Zip(InOrder(NewestFirst)))
            Bind(card, piece.UniqueId);
        scrollElement.Distance = 0;
    }

    /// <summary>
    /// Later keys only break ties: by tier, a tier 3 piece at level 1 comes before a tier 2 piece
    /// at level 9.
    /// </summary>
    private IEnumerable<Equipment> InOrder(IEnumerable<Equipment> pieces) => currentSortIndex switch
    {
        ByTier => pieces.OrderByDescending(piece => (piece.Tier, piece.Level, piece.Slot)),
        ByLevel => pieces.OrderByDescending(piece => (piece.Level, piece.Tier, piece.Slot)),
        ByType => pieces.OrderBy(piece => piece.Slot).ThenByDescending(piece => (piece.Tier, piece.Level)),
        _ => pieces,
    };

    private void ShowNextOrder() => sortTypeTxt.Key = sortType[NextSortIndex];
}
