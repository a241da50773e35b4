/*
 * Shows a chest closed whenever it is enabled, and on a completed harvest switches it to open and
 * scatters its rewards as piles on the ground. OnEnable loads the rewards listed for id, and
 * OnStart sets up the harvest for the player and subscribes CompleteHarvest, which does the rest.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.Combat.Objects;

/// <summary>A chest that the player opens with one blow.</summary>
public sealed class CombatChest : MapObject
{
    private const int MostPiles = 5;
    private const string DropSource = "combat_chest";

    public required SceneObject spriteActive;
    public required SceneObject spriteInactive;
    public required ObjectGiveResource objectGiveResource;
    public AnimationMachine? animator;
    public required Collider dropLootBound;

    private List<ObjectReward> items = [];

    public bool IsClosed => spriteActive.IsActiveSelf;

    public void SetupItems() => items = [.. ConfigWrapperObject.GetObjectData(id).rewards];

    public void CompleteHarvest()
    {
        ShowClosed(false);
        DropResourceToGround();
        // The upper bound is left out, so this plays ResourceShake1 or ResourceShake2.
        animator?.Play($"ResourceShake{Chance.Range(1, 3)}");
        Sounds.Chest.Play();
    }

    public void DropResourceToGround()
    {
        if (items.Count == 0)
            return;

        // The + 1 lets maxCount itself come up: a reward of 2 to 4 calls Range(2, 5) and gives 2,
        // 3 or 4. Each amount is then split into piles of its own.
        var amounts = items.ConvertAll(reward => Chance.Range(reward.minCount, reward.maxCount + 1));
        foreach (var (reward, amount) in items.Zip(amounts))
        {
            foreach (var pile in GameUtils.SplitNumber(amount, MostPiles))
                GroundProp.Spawn(reward.id, pile, objectGiveResource.propTargetPos.Position, DropSource, dropLootBound);
        }

        Bus.Send(OzmMessageType.OnMiningResource, id);
    }

    protected override void OnEnable()
    {
        SetupItems();
        ShowClosed(true);
    }

    protected override void OnStart()
    {
        var harvestData = new HarvestData
        {
            stack = 1,
            HarvestDurability = 1,
            respawnTime = ConfigWrapperObject.GetObjectData(id).cooldown,
        };
        objectGiveResource.SetupData(harvestData, [CharacterType.Player]);
        objectGiveResource.onCompleteHarvest += CompleteHarvest;
    }

    private void ShowClosed(bool isClosed)
    {
        spriteActive.SetActive(isClosed);
        spriteInactive.SetActive(!isClosed);
    }
}
