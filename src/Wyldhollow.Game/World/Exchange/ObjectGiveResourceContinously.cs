/*
 * Hands out a stock in beats while a harvester stays in the trigger. Each physics step checks the
 * stock, then the character, then the ramp, and a due beat goes to Give, which lowers the stock
 * and tells the owner. The hold time is shared by everyone in the trigger, and returns to zero
 * when a harvester leaves or the stock is found empty.
 */
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>Lets a character who stays in the trigger take from a stock, faster and faster.</summary>
public sealed class ObjectGiveResourceContinously : Component, ITriggerListener
{
    /// <summary>The stock has already fallen by the amount; the owner hands the items over.</summary>
    public HarvesterEvent? onGiveResource;
    public Action? onCompleteHarvest;
    public Action? onRespawn;

    public required SceneObject propTargetPos;
    public float delayPerHarvestContinously = TransferRamp.UsualDelay;

    /// <summary>Nothing can be taken while this tool is locked.</summary>
    public string toolId = "";

    private readonly TransferRamp ramp = new();
    private HarvestData harvestData = HarvestData.None;
    private IReadOnlyList<CharacterType> charactersCanHarvest = [];

    public void SetupData(HarvestData stock, IReadOnlyList<CharacterType>? characters)
    {
        harvestData = stock;
        charactersCanHarvest = characters ?? [];
        Respawn();
    }

    public void Respawn() => onRespawn?.Invoke();

    public void CompleteHarvest()
    {
        onCompleteHarvest?.Invoke();
        if (harvestData.respawnTime != HarvestData.Never)
            this.DelayInvoke(Respawn, harvestData.respawnTime, followTimeScale: false);
    }

    public void OnTriggerStay(Collider other)
    {
        if (harvestData.HarvestDurability <= 0)
            ramp.Reset();
        else if (other.Owner.Find<Harvester>() is { } harvester && MayTake(harvester)
            && ramp.Step(other, delayPerHarvestContinously))
            Give(harvester);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<Harvester>() is not null)
            ramp.Reset();
    }

    /// <summary>
    /// The order matters: CheckTool and CanHarvest can show a bubble, so a character who is not on
    /// the list must fail first.
    /// </summary>
    private bool MayTake(Harvester harvester) =>
        charactersCanHarvest.Contains(harvester.characterType)
        && harvester.CheckTool(toolId)
        && harvester.CanHarvest(harvestData.reward);

    private void Give(Harvester harvester)
    {
        // Currency is not limited by the bag. For other items MayTake has just seen free room, so
        // the amount is at least 1. After 0.8 seconds the ramp allows 10, but with 25 in stock and
        // room for 6, 6 are taken.
        var room = ItemKinds.IsCurrency(harvestData.reward) ? int.MaxValue : harvester.Inventory.Room;
        var amount = ramp.Amount(harvestData.HarvestDurability, room);
        harvestData.HarvestDurability -= amount;
        onGiveResource?.Invoke(harvester, amount);
        if (harvestData.HarvestDurability == 0)
            CompleteHarvest();
    }
}
