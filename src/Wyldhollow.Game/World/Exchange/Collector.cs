/*
 * Keeps a list of catches in step with their count in the bag. Colliders that enter the area add
 * to both; a removal reported by the inventory takes catches off the end of the list and delivers
 * them; the start of a harvest drops them all. OnWake hooks up these events, and each change ends
 * by refreshing the catch animation.
 */
using Wyldhollow.Engine.Animation;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>
/// The player's arms: they carry catches of one kind, which count in the bag until delivered or dropped.
/// </summary>
public sealed class Collector : Component
{
    public required Collider area;
    public required SceneObject collectHolder;
    public required AnimationMachine animator;

    private readonly List<Collectible> collectibles = [];
    private ObjectInventory inventory = null!;

    public void TakeCollectible(Collectible collectible)
    {
        // The first catch sets the kind for the rest. The limit is the newcomer's own: with three
        // held and maxTaken 3, a fourth is refused.
        var fits = collectibles is [] || collectibles[0].id == collectible.id;
        if (!fits || collectibles.Count >= collectible.maxTaken || collectibles.Contains(collectible))
            return;

        collectibles.Add(collectible);
        collectible.OnTaken(collectHolder);
        inventory.AddItem(collectible.id, 1, $"collect_{collectible.id}");
        ShowArms();
    }

    /// <summary>Lets everything go.</summary>
    public void AbortCollecting()
    {
        if (collectibles.Count == 0)
            return;

        // SetItem raises no removal event, so HandOver does not run and the catches are released,
        // not delivered. It needs the first id, so it must come before Clear.
        inventory.SetItem(collectibles[0].id, 0);
        foreach (var collectible in collectibles)
            collectible.OnRelease();
        collectibles.Clear();
        ShowArms();
    }

    protected override void OnWake()
    {
        inventory = Owner.Get<ObjectInventory>();
        inventory.onRemoveItem += HandOver;
        Owner.Get<Harvester>().onStartingHarvest += AbortCollecting;
        area.Entered += Grab;
    }

    // What was carried stayed behind with the last scene, so the bag must not go on counting it.
    protected override void OnStart()
    {
        if (collectibles.Count == 0 && inventory.GetItem(AnimalIds.Hen) > 0)
            inventory.SetItem(AnimalIds.Hen, 0);
    }

    private void Grab(Collider other)
    {
        if (other.Owner.Find<Collectible>() is { CanBeCollected: true } collectible)
            TakeCollectible(collectible);
    }

    /// <summary>
    /// The inventory has already cut the amount to what it held. With three hens carried, removing
    /// two delivers the last two and leaves one; another item's id leaves the list alone.
    /// </summary>
    private void HandOver(string itemId, int amount)
    {
        for (; amount > 0 && collectibles is [.., var last] && last.id == itemId; amount--)
        {
            collectibles.RemoveAt(collectibles.Count - 1);
            last.OnDeliver();
        }

        ShowArms();
    }

    private void ShowArms() => animator.SetBool(HumanoidParameters.Catch, collectibles.Count > 0);
}
