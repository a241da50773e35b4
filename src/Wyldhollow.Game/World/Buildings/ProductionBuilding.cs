/*
 * Keeps the stock of one product and its timed making, for subclasses that supply CatchUp, Produce
 * and ShowStock. From level 1 on, Init loads the stock, lets CatchUp add what was made since the
 * saved cycle start, opens the harvest and starts the Produce routine. The stock lives in
 * harvestData, which is shared with the give component; Held and HandOver write it to the save.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Game.Services.Reminders;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>A building that makes one product over time and holds it until the player comes for it.</summary>
public abstract class ProductionBuilding : BaseBuilding
{
    public const string ProducingFlag = "Producing";

    public required ObjectGiveResourceContinously objectGiveResource;
    public required List<CharacterType> charactersCanHarvest;
    public required ProgressBar processProgressBar;
    public AnimationMachine? animator;
    public SceneObject? stackProduct;

    protected readonly HarvestData harvestData = new() { respawnTime = 0 };

    private Routine? production;

    protected ProductionClock Cycle => field ??= new ProductionClock(id);

    protected int Held
    {
        get => harvestData.HarvestDurability;
        set
        {
            harvestData.HarvestDurability = value;
            DataWrapperItem.SetItem(id, harvestData.reward, value);
        }
    }

    protected int Capacity => harvestData.stack;

    protected bool HasRoom => Held < Capacity;

    public override void Init()
    {
        base.Init();
        if (Level > 0)
            Resume();
        // Needed at level 0 too, where ShowPieces hides the pieces whatever the stock.
        UpdateStacks();
    }

    public virtual void UpdateStacks() => ShowPieces(stackProduct, Held);

    /// <summary>Makes what would have been made since the saved cycle began.</summary>
    protected abstract void CatchUp(float craftTime);

    protected abstract IEnumerable<Wait> Produce();

    protected abstract void ShowStock();

    /// <summary>The give component has already lowered the stock.</summary>
    protected void HandOver(Harvester harvester, int quantity)
    {
        var product = harvestData.reward;
        harvester.AddItem(product, quantity, Owner.Name);
        NoninteractiveProp.Spawn(product, objectGiveResource.propTargetPos.Position, harvester.harvestPivot.Position);
        DataWrapperItem.SetItem(id, product, Held);
        ShowStock();
        UpdateStacks();
        AdsController.Instance?.TryShowInterstitial(Placements.FullCollect);
        ReportFullTime();
    }

    protected void SetProducing(bool producing) => animator?.SetBool(ProducingFlag, producing);

    protected void ShowPieces(SceneObject? stack, int count)
    {
        // With no stack the count is null, the comparison is false and the loop does not run.
        for (var i = 0; i < stack?.Children.Count; i++)
            stack.Children[i].SetActive(Level > 0 && i < count);
    }

    private void Resume()
    {
        harvestData.reward = Row.produce.id;
        harvestData.stack = (int)ConfigWrapperUpgrade.GetUpgradeStat(id, Level);
        harvestData.HarvestDurability = DataWrapperItem.GetItem(id, harvestData.reward);
        // Without a saved start, the elapsed time would be counted from timestamp 0 and CatchUp
        // would see a huge absence.
        if (!Cycle.IsRunning)
            Cycle.Restart();

        // Comes before the give component and the routine are set up, so that both begin with the
        // caught-up stock.
        CatchUp(ProductionClock.CraftTime(id));
        objectGiveResource.SetupData(harvestData, charactersCanHarvest);
        // Init runs again on an upgrade, and two routines side by side would each make products.
        production?.Stop();
        production = StartRoutine(Produce());
        ShowStock();
        ReportFullTime();
    }

    private void ReportFullTime()
    {
        // Counts whole craft times for the free room: at 30 seconds each, 4 held out of 10 gives
        // 180. The progress of the running cycle is not deducted.
        var seconds = (int)ProductionClock.CraftTime(id) * (Capacity - Held);
        PushNotificationController.Instance?.SetTimeFullBuilding(id, Clock.LocalNow.AddSeconds(seconds));
    }
}
