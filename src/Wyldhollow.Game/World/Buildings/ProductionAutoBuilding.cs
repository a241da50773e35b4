using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>Makes its product out of nothing, one each craft time, until it is full.</summary>
public sealed class ProductionAutoBuilding : ProductionBuilding
{
    public required ProgressBar storageProgressBar;
    public Label? textCooldown;

    private int shownSeconds = -1;

    public void GiveResource(Harvester harvester, int quantity) => HandOver(harvester, quantity);

    protected override void OnWake()
    {
        base.OnWake();
        processProgressBar.Owner.SetActive(false);
        storageProgressBar.Owner.SetActive(false);
        objectGiveResource.onGiveResource += GiveResource;
    }

    protected override void CatchUp(float craftTime)
    {
        // Nothing is unmade behind a clock set back, and the stamp stays, so the way forward is not counted again.
        var made = Math.Max(0, (int)(Cycle.Elapsed / craftTime));
        // A stock above the capacity, which a smaller table can leave behind, is kept rather than cut down to it.
        if (made > 0)
            Held = Math.Min(Held.Plus(made), Math.Max(Held, Capacity));

        // Stamp the end of the last whole cycle, so the running one keeps its progress.
        Cycle.Timestamp += (int)(craftTime * made);
    }

    protected override IEnumerable<Wait> Produce()
    {
        var timeLevel = DataWrapperUpgrade.GetUpgradeLevel(ProductionClock.TimeUpgradeOf(id));
        var craftTime = ProductionClock.CraftTime(id, timeLevel > 0 ? timeLevel : Level);
        while (true)
        {
            if (!HasRoom)
            {
                SetProducing(false);
                processProgressBar.SetValue(0, craftTime);
                ShowCountdown(0);
                yield return Wait.Until(() => HasRoom);
            }

            SetProducing(true);
            for (float timer = Cycle.Progress; timer < craftTime; timer += Clock.RealDelta)
            {
                processProgressBar.SetValue(timer, craftTime);
                ShowCountdown((int)(craftTime - timer));
                yield return Wait.Frame;
            }

            Cycle.Finish(craftTime);
            Held++;
            ShowStock();
            UpdateStacks();
        }
    }

    protected override void ShowStock() => storageProgressBar.SetValue(Held, Capacity);

    private void ShowCountdown(int seconds)
    {
        if (textCooldown is not null && seconds != shownSeconds)
            textCooldown.Text = Utils.FormatTimeSecond(shownSeconds = seconds);
    }
}
