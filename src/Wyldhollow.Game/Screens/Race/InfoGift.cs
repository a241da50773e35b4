/*
 * Fills a fixed set of cells from a reward, ignoring entries beyond the last cell, and hides
 * itself after a delay.
 */
namespace Wyldhollow.Game.Screens.Race;

/// <summary>A short look at a prize.</summary>
public sealed class InfoGift : Component
{
    public required ItemDisplay[] itemDisplays;

    private Routine? pendingHide;

    public void Init(CountStruct[] reward, float timeDelay)
    {
        Owner.SetActive(true);
        foreach (var (i, cell) in itemDisplays.Index())
        {
            if (i < reward.Length)
                cell.Init(reward[i].id, reward[i].count);
            else
                cell.Owner.SetActive(false);
        }

        // Restarts the wait: with a delay of 2 seconds, calls at 0 and 1.5 hide it at 3.5, not at
        // 2.
        pendingHide?.Stop();
        pendingHide = After(timeDelay, () => Owner.SetActive(false));
    }
}
