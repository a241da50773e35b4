/*
 * Runs a chest through a cycle of full, opened and refilled, with the state held in a record found
 * by id and grid cell. Its RespawnTime is 0 for a full chest, the seconds left while it refills,
 * and -1 once it is open for good. OnEnable restores the looks from that record, and a finished
 * harvest drops the items and starts the countdown, which ends in Respawn.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Rewards;

/// <summary>
/// A chest that one hit opens. It fills again after a countdown that runs only while its map is open.
/// </summary>
public class Chest : MapObject
{
    private const int NeverAgain = -1;

    /// <summary>The closed chest, which carries the collider.</summary>
    public required SceneObject spriteActive;
    public required SceneObject spriteInactive;
    public required ObjectGiveResource objectGiveResource;
    public required List<CharacterType> charactersCanHavest;
    public AnimationMachine? animator;
    public bool canDropMultiItems;

    private readonly HarvestData harvestData = new() { stack = 1 };
    private ObjectReward[] items = [];
    private Vector2IntSerializable gridCell = new();

    public string ID => id;

    private AdObjectData Row => ConfigWrapperObject.GetObjectData(id);

    private AdObjectState Record => DataWrapperAdObject.GetAdObject(id, gridCell);

    public virtual void Respawn()
    {
        // A chest without a cooldown is never refilled here; its first filling comes from
        // OnEnable, which calls Fill directly.
        if (Row.cooldown <= 0)
            return;

        Fill();
        spriteActive.Find<Collider>()?.Reset();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Must be set before Record is read in OnEnable, since the cell is part of the key.
        gridCell = MapGrids.Walk.WorldToCell(Position);
    }

    protected override void OnEnable()
    {
        if (Record.RespawnTime == 0)
            Fill();
        else
            ShowClosed(false);

        if (Record.RespawnTime > 0)
            StartRoutine(CountDown());
    }

    protected override void OnDisable() => IsActive = false;

    protected override void OnStart()
    {
        harvestData.respawnTime = Row.cooldown;
        objectGiveResource.SetupData(harvestData, charactersCanHavest);
        objectGiveResource.onCompleteHarvest += CompleteHarvest;
        objectGiveResource.onRespawn += Respawn;
    }

    private void Fill()
    {
        ShowClosed(true);
        harvestData.RestoreFullDurability();
        var rewards = Row.rewards;
        // The contents are settled on filling, not on opening. The length test keeps Pick away
        // from an empty list.
        items = canDropMultiItems || rewards.Length == 0 ? rewards : [Chance.Pick(rewards)];
    }

    private void CompleteHarvest()
    {
        ShowClosed(false);
        foreach (var item in items)
            RewardDrop.Scatter(
                item.id,
                Chance.Range(item.minCount, item.maxCount + 1),
                objectGiveResource.propTargetPos.Position,
                "chest");

        // Set before the countdown starts, because CountDown reads its length from the record.
        Record.RespawnTime = Row.cooldown > 0 ? Row.cooldown : NeverAgain;
        if (Row.cooldown > 0)
            StartRoutine(CountDown());

        animator?.Restart($"ResourceShake{Chance.Range(1, 3)}");
        Sounds.Chest.Play();
        Bus.Send(OzmMessageType.OnMiningResource, id);
    }

    private IEnumerable<Wait> CountDown()
    {
        // A cooldown of 3 is written down as 2, 1 and 0 with a one-second wait after each, then
        // the chest refills. The record always holds the time left, so OnEnable can carry on from
        // it.
        while (Record.RespawnTime > 0)
        {
            Record.RespawnTime--;
            yield return Wait.RealSeconds(1);
        }

        Respawn();
    }

    private void ShowClosed(bool closed)
    {
        IsActive = closed;
        spriteActive.SetActive(closed);
        spriteInactive.SetActive(!closed);
    }
}
