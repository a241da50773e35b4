/*
 * Passes hits from harvesters in the trigger to a stock that the owner supplies through SetupData.
 * Entry offers HarvestOnce to the harvester, whose animation event then calls it with a power. The
 * last hit raises completion, frees the harvesters and, if allowed, schedules a respawn.
 * Harvesters stay listed until they exit or the object is disabled.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>
/// Makes an object harvestable hit by hit, by whoever stands in its trigger. Its owner keeps the stock.
/// </summary>
public sealed class ObjectGiveResource : Component, ITriggerListener
{
    public EventInt? onGiveResource;
    public Action? onCompleteHarvest;
    public Action? onRespawn;

    /// <summary>Where drops appear.</summary>
    public required SceneObject propTargetPos;
    public required AnimationHumanoid.Enum animationHarvest;
    public string[] powerIds = [];
    public string toolId = "";

    private readonly List<Harvester> harvesters = [];
    private HarvestData harvestData = HarvestData.None;
    private HarvestActivationData? harvestActivationData;
    private IReadOnlyList<CharacterType> charactersCanHarvest = [];

    public bool Respawnable { get; set; } = true;

    /// <summary>An empty list of characters locks the object.</summary>
    public void SetupData(HarvestData stock, IReadOnlyList<CharacterType> characters)
    {
        harvestData = stock;
        charactersCanHarvest = characters;
        // Built once and kept: later calls swap the stock and the characters, but powerIds, toolId
        // and the animation stay as they were at the first call.
        harvestActivationData ??= new(HarvestOnce, animationHarvest, powerIds, toolId, Owner);
        Respawn();
    }

    public bool IsPlayerHarvest() => harvesters is [{ characterType: CharacterType.Player }];

    /// <summary>
    /// Only raises the event; the durability is not refilled here, so a listener has to restore it.
    /// </summary>
    public void Respawn() => onRespawn?.Invoke();

    public void HarvestOnce(float power)
    {
        // Lowered before the event, so listeners read what is left. A durability of 3 goes to 2, 1
        // and 0, and the third hit completes the harvest.
        harvestData.HarvestDurability--;
        onGiveResource?.Invoke(harvestData.GetQuantityPerHarvest(power));
        if (harvestData.HarvestDurability == 0)
            CompleteHarvest();
    }

    public void CompleteHarvest()
    {
        onCompleteHarvest?.Invoke();
        ReleaseHarvesters();
        if (Respawnable)
            this.DelayInvoke(Respawn, harvestData.respawnTime, followTimeScale: false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<Harvester>() is not { } harvester
            || !charactersCanHarvest.Contains(harvester.characterType))
            return;

        if (!harvesters.Contains(harvester))
            harvesters.Add(harvester);
        // The data cannot be null here: until SetupData has run, the character list is empty and
        // the check above returns.
        harvester.EnterHarvestZone(Owner, harvestActivationData!);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<Harvester>() is not { } harvester)
            return;

        harvester.StopHarvest(Owner);
        harvesters.Remove(harvester);
    }

    // A hidden object hears no exit, and would be hit from anywhere for ever.
    protected override void OnDisable()
    {
        ReleaseHarvesters();
        harvesters.Clear();
    }

    private void ReleaseHarvesters()
    {
        foreach (var harvester in harvesters)
            harvester.StopHarvest(Owner);
    }
}
