/*
 * Brings in items from resource nodes, chests and the storage building. TryGather draws on the
 * storage first if the trip pays, then works the nearest active node again and again through Work.
 * Work stands in the node's reach while the hero harvests, and PickUp then gathers the piles that
 * are still on the ground. When there is nothing to work, the methods stand for a while so that
 * nodes can grow back.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Buildings;
using Wyldhollow.Game.World.Buildings.Templates;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Props;
using Wyldhollow.Game.World.Resources;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Playtest.Campaign.Errands;

/// <summary>Works nodes and chests, picks up what falls, and collects what the workers have brought in.</summary>
public sealed class Forager(Bot bot)
{
    private const float LongestNodeSeconds = 15;
    private const float SettleSeconds = 1.1f;
    private const float PileRange = 3;
    private const float StorageSeconds = 4;
    private const float RegrowSeconds = 2;

    // How much further it is worth walking for each item that need not be harvested.
    private const float DetourPerItem = 1.5f;
    private const int LeastLoad = 10;

    private readonly List<Collider> found = [];

    /// <summary>The nodes that give the item to the tools in hand, full or not.</summary>
    public static IEnumerable<ResourceNode> NodesOf(string itemId) =>
        ConfigWrapperItem.GetItemData(itemId)!.source.SelectMany(Surroundings.All<ResourceNode>).Where(CanWork);

    /// <summary>Goes from node to node until the amount has come in, the bag is full or every node is bare.</summary>
    public bool TryGather(string itemId, int amount, bool mayWait)
    {
        bot.Errand = $"gather {amount} {itemId}";
        // Set before the storage is visited, so that what comes from there counts too: holding 3
        // and asked for 10, the goal is 13.
        var goal = Bag.Count(itemId) + amount;
        bool HasEnough() => Bag.Count(itemId) >= goal || Bag.IsFull;

        var hasActed = TryStorage(itemId, amount);
        // At most as many nodes as items wanted are tried, which keeps the loop finite even if the
        // nodes yield nothing.
        for (var nodes = 0; nodes < amount && !HasEnough() && NextOf(NodesOf(itemId)) is { } node; nodes++)
        {
            Work(node, HasEnough);
            hasActed = true;
        }

        if (!hasActed && mayWait)
            bot.Stand(RegrowSeconds);
        return hasActed || mayWait;
    }

    public void EmptyNode(string nodeId)
    {
        bot.Errand = $"empty a {nodeId}";
        // The condition that is never met makes Work go on until the node is bare, the hero is out
        // of reach or the time is up.
        if (NextOf(Surroundings.All<ResourceNode>(nodeId).Where(CanWork)) is { } node)
            Work(node, () => false);
        else
            bot.Stand(RegrowSeconds);
    }

    public void OpenChest(string chestId)
    {
        bot.Errand = $"open a {chestId}";
        if (Surroundings.All<Chest>(chestId).Where(found => found.IsActive).Nearest() is not { } chest)
        {
            bot.Stand(RegrowSeconds);
            return;
        }

        bot.WalkTo(chest.Position, chest.spriteActive.Get<Collider>().Contains);
        bot.StandUntil(() => !chest.IsActive, LongestNodeSeconds);
    }

    /// <summary>Waits for the drops to land, and steps up to those that have not flown to the bag.</summary>
    public void PickUp(string itemId, Vector2 around)
    {
        bot.Stand(SettleSeconds);
        var piles = Probe.Circle(around, PileRange, LayerMask.All, found)
            .Select(hit => hit.Owner.Find<GroundProp>()).OfType<GroundProp>().Where(pile => pile.ItemId == itemId);
        // The query is lazy, so the list is fixed before the walks begin, during which piles may
        // vanish.
        foreach (var pile in piles.ToList())
        {
            // A pile that the hero already stands in needs no walk.
            if (pile.IsActive && !Bag.IsFull && !pile.col.Contains(Bot.Here))
                bot.Legs.WalkTo(pile.Position, pile.col.Contains, until: () => !pile.IsActive);
        }
    }

    private static bool CanWork(ResourceNode node) =>
        DataWrapperItem.IsToolUnlock((node as Resource)?.objectGiveResource.toolId);

    private static ResourceNode? NextOf(IEnumerable<ResourceNode> nodes) =>
        nodes.Where(node => node.IsActive).Nearest();

    private void Work(ResourceNode node, Func<bool> hasEnough)
    {
        var reach = node.groupActive.Get<Collider>();
        var feet = PlayerController.Instance!.Owner.Get<Collider>();
        bot.WalkTo(reach.Position, reach.Contains, until: () => !node.IsActive || reach.Contains(Bot.Here));
        // Also ends when the hero has drifted out of touch with the node, so that the caller can
        // choose and walk again.
        bot.StandUntil(() => !node.IsActive || !reach.IsTouching(feet) || hasEnough(), LongestNodeSeconds);
        // After a drift or a timeout nothing is picked up yet, as the node still stands and more
        // is wanted.
        if (!node.IsActive || hasEnough())
            PickUp(ConfigWrapperResource.GetResourceData(node.id).reward, reach.Position);
    }

    private bool TryStorage(string itemId, int amount)
    {
        if (Surroundings.Built(Buildings.Storage) is not StorageBuilding storage
            || storage.inventory.GetAvailableItem() != itemId)
            return false;

        // The smallest of what is stored, wanted and carriable: 40 stored, 25 wanted and room for
        // 18 give 18.
        var gain = Math.Min(Math.Min(storage.inventory.GetItem(itemId), amount), Bag.Room);
        // A gain of 20 is worth (20 - 10) * 1.5 = 15 units of walking, so a storage further off is
        // passed over. A gain below 10 makes the left side negative and is never worth the trip.
        if ((gain - LeastLoad) * DetourPerItem < storage.Position.DistanceTo(Bot.Here))
            return false;

        var goal = Bag.Count(itemId) + gain;
        bot.WalkTo(storage.Position + BuildingFrame.Door);
        // The goal may be missed when the time runs out; TryStorage still returns true, because
        // the hero has acted.
        bot.StandUntil(() => Bag.Count(itemId) >= goal || Bag.IsFull, StorageSeconds);
        return true;
    }
}
