/*
 * Runs one farm plot through empty, growing and ripe, with the start of growth saved under the
 * building's id and the plot's index. Watering sets the clock going, which wakes the Grow routine;
 * once the craft time is up, the routine shows the ripe look and opens the harvest. The give
 * component then calls GiveResource for the crop and CompleteHarvest, which stops the clock and so
 * sends the routine back to waiting. Show closes the watering point each time, and AskForWater
 * opens it.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Particles;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Buildings;

/// <summary>One plot of a farm: watered, it grows for the farm's craft time and is reaped in one take.</summary>
public sealed class Farm : Component, IMessageHandle
{
    private const int EmptyLook = 0;
    private const int GrowingLook = 1;
    private const int RipeLook = 2;
    private const float FallowSeconds = 1;
    private const string Source = "farm";

    public required ParticleEmitter fxHarvest;
    public required ObjectGiveResourceContinously objectGiveResource;
    public required ObjectTakeResource objectTakeResource;
    public required List<CharacterType> charactersCanInteract;
    public required AnimationHumanoid.Enum animationHarvest;
    public required SceneObject panelNeedWater;
    public required SceneObject panelGrowing;
    public required ProgressBar processProgressBar;
    public required StateSwitch spriteHolder;
    public required string upgradeId;

    /// <summary>
    /// Serves a single take of the whole crop: Show sets the durability to 1 when the plot is ripe
    /// and to 0 otherwise.
    /// </summary>
    private readonly HarvestData harvestData = new() { stack = 1, respawnTime = HarvestData.Never };
    private readonly Dictionary<string, int> water = new() { [Constants.ID.WATER] = 1 };
    private ProductionClock growth = null!;
    private string buildingId = "";
    private int farmIndex;
    private float craftTime;

    /// <summary>Raised each frame of the growth with how far it has come, from 0 to 1.</summary>
    public event Action<float>? Growing;

    public string UniqueID => $"{buildingId}_{farmIndex}";

    public void Handle(Message message)
    {
        if (message.IsAbout(OzmMessageType.OnUpgrade, buildingId)
            || message.IsAbout(OzmMessageType.OnUpgrade, upgradeId))
            ReadUpgrades();
    }

    public void OnWatered()
    {
        Sounds.Splash.Play();
        growth.Restart();
        Bus.Send(OzmMessageType.OnStartProduce, harvestData.reward);
    }

    public void GiveResource(Harvester harvester, int quantity)
    {
        // The quantity passed in is not used; the crop comes from the harvest data, whose base
        // quantity ReadUpgrades fills in.
        var crop = harvestData.GetQuantityPerHarvest(1);
        var point = objectGiveResource.propTargetPos.Position;
        var seen = Sight.IsNear(point);
        GroundProp.SpawnPiles(harvestData.reward, crop, seen ? GroundProp.MostPiles : 1, point, Source);
        // Out of sight the crop still drops, with a pile count of 1, but without effects or sound.
        if (!seen)
            return;

        if (harvester.characterType == CharacterType.Player)
            Bus.Send(OzmMessageType.OnDropResource, point, harvestData.reward);
        harvester.animator.animator.SetTrigger(animationHarvest.ToString());
        fxHarvest.Play();
        Sounds.Reap.Play();
    }

    public void CompleteHarvest()
    {
        Bus.Send(OzmMessageType.OnMiningResource, harvestData.reward);
        DataWrapperQuest.GetAchievement(buildingId, AchievementType.MiningResource).Count();
        growth.Stop();
        Show(EmptyLook);
        // During this second the plot cannot be watered, since Show has closed the point. Grow
        // must also see the clock stopped before watering restarts it, or it would stay in its
        // ripe wait.
        After(FallowSeconds, AskForWater);
    }

    protected override void OnWake()
    {
        buildingId = Owner.FindInParents<MapObject>()!.id;
        harvestData.reward = ConfigWrapperBuilding.GetBuildingData(buildingId)!.produce.id;
        objectTakeResource.CanShowMissingResourceUI = false;
        objectTakeResource.onFullyTakeResource += OnWatered;
        objectGiveResource.onGiveResource += GiveResource;
        objectGiveResource.onCompleteHarvest += CompleteHarvest;
    }

    protected override void OnEnable()
    {
        // The index is part of the save key, so reordering the plots under their parent would give
        // them each other's growth.
        farmIndex = Owner.SiblingIndex;
        growth = new ProductionClock(UniqueID);
        ReadUpgrades();
        // A running plot gets its look from Grow, which is started below.
        if (!growth.IsRunning)
        {
            Show(EmptyLook);
            AskForWater();
        }

        StartRoutine(Grow());
        Bus.Subscribe(this, OzmMessageType.OnUpgrade);
    }

    protected override void OnDisable() => Bus.Unsubscribe(this, OzmMessageType.OnUpgrade);

    private IEnumerable<Wait> Grow()
    {
        while (true)
        {
            if (!growth.IsRunning)
                yield return Wait.Until(() => growth.IsRunning);

            Show(GrowingLook);
            // Time away counts: with a craft time of 60, a plot watered 45 seconds ago starts at
            // 45 and has 15 to go, and one watered 80 seconds ago skips the loop and is ripe at
            // once. The craft time is read again at each step, so an upgrade during growth takes
            // effect.
            for (float timer = growth.Progress; timer < craftTime; timer += Clock.RealDelta)
            {
                processProgressBar.SetValue(timer, craftTime);
                Growing?.Invoke(timer / craftTime);
                yield return Wait.Frame;
            }

            Show(RipeLook);
            yield return Wait.Until(() => !growth.IsRunning);
        }
    }

    private void Show(int look)
    {
        spriteHolder.ChangeState(look);
        panelNeedWater.SetActive(look == EmptyLook);
        panelGrowing.SetActive(look == GrowingLook);
        objectTakeResource.SetupData(water, []);
        harvestData.HarvestDurability = look == RipeLook ? 1 : 0;
        objectGiveResource.SetupData(harvestData, look == RipeLook ? charactersCanInteract : []);
    }

    private void AskForWater()
    {
        water[Constants.ID.WATER] = 1;
        objectTakeResource.SetupData(water, charactersCanInteract);
    }

    private void ReadUpgrades()
    {
        craftTime = ProductionClock.CraftTime(buildingId);
        harvestData.baseQuantityPerHarvest = (int)DataWrapperUpgrade.GetCurrentUpgradeStat(upgradeId);
    }
}
