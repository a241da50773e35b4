/*
 * Runs one animal's round of feeding, producing and harvesting. Init works out how much food is
 * missing and starts Produce, a loop that waits on the feeding clock and shows the matching panel;
 * Show also opens or closes feeding and harvesting. A full feeding starts the clock and a harvest
 * stops it, and those two changes move the loop on. The clock and the stored food are kept under
 * the animal's unique id. OnWake must run before Init, because it looks up produceData.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Animals;

/// <summary>An animal that is fed, takes its building's craft time, and then gives its product at one touch.</summary>
public sealed partial class AnimalProducing : BaseAnimal, IMessageHandle, ITriggerListener
{
    private const float SatedSeconds = 2;
    private const int FedLongAgo = 1;

    public required ObjectGiveResource objectGiveResource;
    public required ObjectTakeResource objectTakeResource;
    public required Collider reach;
    public required List<CharacterType> charactersCanInteract;
    public required ProgressBar processProgressBar;
    public required Label textIngredientCount;
    public required Label textProductCount;

    /// <summary>Its first state is blank.</summary>
    public required StateSwitch panelSM;
    public required SceneObject panelHungry;
    public required SceneObject panelHarvest;
    public required SceneObject panelProducing;

    /// <summary>
    /// Show passes this to objectTakeResource, and OnTakeResource reads what is left without
    /// subtracting the quantity itself.
    /// </summary>
    private readonly Dictionary<string, int> ingredientStorageLeft = [];
    /// <summary>
    /// It does not come back with time: Show refills it whenever the harvest panel comes up.
    /// </summary>
    private readonly HarvestData harvestData = new() { stack = 1, respawnTime = HarvestData.Never };
    private AnimalData data = null!;
    private ProduceData produceData = null!;
    private ProductionClock feeding = null!;
    private Routine? production;
    private float craftTime;

    public int IngredientCost => produceData.rate;

    /// <summary>
    /// The cast drops the fraction, so a stat of 2.7 yields 2.
    /// </summary>
    private int Yield => (int)DataWrapperUpgrade.GetCurrentUpgradeStat(id);

    public override void Init(string uniqueId)
    {
        base.Init(uniqueId);
        feeding = new ProductionClock(uniqueId);
        // With a cost of 5, 3 stored leave a need of 2, and 7 stored leave 0 rather than -2. A
        // need of 0 means that the animal has been fed, so a clock timestamp below 1 is raised to
        // 1 instead of waiting for food that is no longer asked for.
        var need = Math.Max(0, IngredientCost - DataWrapperItem.GetItem(uniqueId, produceData.ingredient));
        ingredientStorageLeft[produceData.ingredient] = need;
        if (need == 0 && feeding.Timestamp < FedLongAgo)
            feeding.Timestamp = FedLongAgo;

        textIngredientCount.Text = need.ToString();
        ReadUpgrades();
        Show(null);
        // Init can run again on the same animal; without this, two loops would switch the panels
        // against each other.
        production?.Stop();
        production = StartRoutine(Produce());
    }

    public void Handle(Message message)
    {
        // The building's upgrade bears on the craft time and the animal's own on the yield;
        // ReadUpgrades reads both again for either.
        if (message.IsAbout(OzmMessageType.OnUpgrade, data.buildingId) || message.IsAbout(OzmMessageType.OnUpgrade, id))
            ReadUpgrades();
    }

    /// <summary>A ripe animal stands still for whoever comes to it.</summary>
    public void OnTriggerEnter(Collider other)
    {
        if (panelSM.CurrentState == panelHarvest
            && other.Owner.Find<Harvester>() is { } harvester
            && charactersCanInteract.Contains(harvester.characterType))
        {
            ChangeState(AnimalBehaviour.Idle);
            idleTimer = Roaming.FirstRestSeconds;
        }
    }

    public void OnTakeResource(string ingredient, int quantity)
    {
        // Each delivery is stored as it comes, so a half-fed animal asks only for the rest at its
        // next Init.
        DataWrapperItem.AddItem(UniqueId, ingredient, quantity, "");
        textIngredientCount.Text = Math.Max(0, ingredientStorageLeft[ingredient]).ToString();
    }

    public void OnFullyTakeResource()
    {
        // A round already running keeps its start; restarting the clock would throw away its
        // progress.
        if (feeding.IsRunning)
            return;

        feeding.Restart();
        Bus.Send(OzmMessageType.OnStartProduce, produceData.id);
    }

    public void OnGiveProduct(int quantity)
    {
        // The piles are sized by Yield as it stands now, not by the quantity passed in.
        GroundProp.SpawnPiles(
            produceData.id, Yield, GroundProp.MostPiles, objectGiveResource.propTargetPos.Position, "animal");
        feeding.Stop();
        // Were the food left in store, the next Init would find a need of 0 and take the animal
        // for fed.
        DataWrapperItem.SetItem(UniqueId, produceData.ingredient, 0);
        textIngredientCount.Text = IngredientCost.ToString();
        Show(panelHungry);
        // The hungry panel shows the full cost at once, but the amount to take is set back only
        // after 2 seconds, which leaves a pause before the next feeding.
        After(SatedSeconds, () => ingredientStorageLeft[produceData.ingredient] = IngredientCost);
    }

    protected override void OnWake()
    {
        base.OnWake();
        // The id must be in the animal table and its building must have a product; an unknown
        // animal fails on the next line.
        data = ConfigWrapperAnimal.GetAnimalData(id)!;
        produceData = ConfigWrapperBuilding.GetBuildingData(data.buildingId)!.produce;
        harvestData.reward = produceData.id;
        objectTakeResource.CanShowMissingResourceUI = false;
        objectTakeResource.onTakeResource += OnTakeResource;
        objectTakeResource.onFullyTakeResource += OnFullyTakeResource;
        objectGiveResource.onGiveResource += OnGiveProduct;
    }

    protected override void OnEnable() => Bus.Subscribe(this, OzmMessageType.OnUpgrade);

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnUpgrade);

    private IEnumerable<Wait> Produce()
    {
        // It is sent home right after Init, and shows nothing on the way.
        yield return Wait.Frame;
        yield return Wait.Until(() => state != AnimalBehaviour.GoBack);
        while (true)
        {
            // A clock that is already running skips the hungry panel, so a fed animal picks up
            // where it was.
            if (!feeding.IsRunning)
            {
                Show(panelHungry);
                yield return Wait.Until(() => feeding.IsRunning);
            }

            Show(panelProducing);
            // Counting starts from the clock's progress: with a craft time of 60 and a progress of
            // 45, 15 seconds remain, and with 60 or more the bar is skipped. craftTime is read on
            // every pass, so an upgrade shortens the round under way.
            for (float timer = feeding.Progress; timer < craftTime; timer += Clock.RealDelta)
            {
                processProgressBar.SetValue(timer, craftTime);
                yield return Wait.Frame;
            }

            Show(panelHarvest);

            // So that a player who has waited beside it need not step away and back.
            reach.Reset();
            yield return Wait.Until(() => !feeding.IsRunning);
        }
    }

    /// <summary>The panel decides what can be done: feed while hungry, harvest while ripe.</summary>
    private void Show(SceneObject? panel)
    {
        // The blank state is found as the first child, so the order in AnimalTemplates matters.
        // Both exchanges are set up on every call, and an empty list of characters shuts the one
        // that does not fit the panel; null therefore shuts both.
        panelSM.ChangeState(panel ?? panelSM.Owner.Children[0]);
        objectTakeResource.SetupData(ingredientStorageLeft, panel == panelHungry ? charactersCanInteract : []);
        if (panel == panelHarvest)
            harvestData.RestoreFullDurability();
        objectGiveResource.SetupData(harvestData, panel == panelHarvest ? charactersCanInteract : []);
    }

    private void ReadUpgrades()
    {
        craftTime = ProductionClock.CraftTime(data.buildingId);
        harvestData.baseQuantityPerHarvest = Yield;
        textProductCount.Text = Yield.ToString();
    }
}
