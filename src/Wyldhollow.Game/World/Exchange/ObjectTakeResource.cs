/*
 * Draws items from a deliverer who stays in the trigger, one beat of the ramp at a time. Entry
 * registers the point with the deliverer, which uses the registrations to judge which point is
 * closest; staying leads to Take; exit undoes the registration and resets the ramp. Take goes by
 * whether the needs dictionary has entries, not by what is left in them, so a point whose needs
 * have all reached 0 does not turn into storage.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Services.Sdk;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Props;

namespace Wyldhollow.Game.World.Exchange;

/// <summary>
/// A delivery point. It takes what it still needs or, with no needs listed, stores whatever is brought.
/// </summary>
public sealed class ObjectTakeResource : Component, ITriggerListener
{
    public Action? onFullyTakeResource;
    public EventStringInt? onTakeResource;

    /// <summary>Where the icons fly to.</summary>
    public required SceneObject propTargetPos;
    public bool takeOnStandStill;
    public float propDelay = TransferRamp.UsualDelay;

    private readonly TransferRamp ramp = new();
    private IReadOnlyList<CharacterType> charactersCanDeliver = [];
    private Dictionary<string, int> progress = [];
    private bool shouldShowMissingUI = true;

    public bool CanShowMissingResourceUI { get; set; } = true;

    /// <summary>
    /// The needs are shared with the owner and counted down in place. With no characters the point is shut.
    /// </summary>
    public void SetupData(Dictionary<string, int> needs, IReadOnlyList<CharacterType>? characters)
    {
        progress = needs;
        charactersCanDeliver = characters ?? [];
        ramp.Reset();
    }

    /// <summary>
    /// Hides the inherited member and means open for delivery; Deliverer passes over points for
    /// which it is false.
    /// </summary>
    public new bool IsActive() => charactersCanDeliver.Count > 0;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<Deliverer>() is not { } deliverer || !IsActive())
            return;

        deliverer.SubscribeObjectTakeResource(this);
        if (Owner.FindInParents<MapObject>()?.id == Config.Catalogue.Buildings.Trade)
            VYRController.Instance?.LogFtueFunnel(VYRFunnel.quest2_startbuild);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Find<Deliverer>() is not { } deliverer
            || !charactersCanDeliver.Contains(deliverer.characterType))
            return;

        // With takeOnStandStill set, moving restarts the ramp. The closest point is found before
        // the ramp is stepped, so a farther one neither takes nor builds up hold time.
        if (takeOnStandStill && other.Owner.Find<IMoveObject>()?.IsMoving() == true)
            ramp.Reset();
        else if (deliverer.IsClosestTarget(this) && ramp.Step(other, propDelay))
            Take(deliverer);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<Deliverer>() is not { } deliverer)
            return;

        deliverer.UnsubscribeObjectTakeResource(this);
        ramp.Reset();
        if (deliverer.characterType != CharacterType.Player)
            return;

        // The missing list opens at most once a visit; the player's leaving arms it again.
        shouldShowMissingUI = true;
        ResourceMissingUI.CloseIfShowing();
    }

    private void Take(Deliverer deliverer)
    {
        if (progress.Count > 0)
            TakeFirstNeed(deliverer);
        else
            TakeIntoStorage(deliverer.Inventory);
    }

    /// <summary>
    /// Serves one need a beat, the first that the deliverer holds anything for. Say 5 wood and 3
    /// stone are needed and the bag has 8 stone only: wood is marked as lacking, and after 0.7
    /// seconds the ramp allows 10, so 3 stone are taken. Wood keeps the sum at 5 and the point
    /// unfinished. On the next beat stone is skipped, nothing can be taken, and a player is shown
    /// what is missing.
    /// </summary>
    private void TakeFirstNeed(Deliverer deliverer)
    {
        var isLacking = false;
        foreach (var (itemId, needed) in progress)
        {
            if (needed < 1)
                continue;
            if (deliverer.GetItem(itemId) is > 0 and var held)
            {
                // The loop must end here, since TakeNeed writes to the dictionary that is being
                // walked.
                TakeNeed(deliverer, itemId, ramp.Amount(held, needed));
                return;
            }

            isLacking = true;
        }

        if (isLacking && deliverer.characterType == CharacterType.Player)
            ShowWhatIsMissing();
    }

    private void TakeNeed(Deliverer deliverer, string itemId, int amount)
    {
        NoninteractiveProp.Spawn(itemId, deliverer.Position, propTargetPos.Position);
        deliverer.RemoveItem(itemId, amount, $"deliver_{Owner.Name}");
        progress[itemId] -= amount;
        onTakeResource?.Invoke(itemId, amount);
        if (progress.Values.SumWide() > 0)
            return;

        onFullyTakeResource?.Invoke();
        deliverer.UnsubscribeObjectTakeResource(this);
    }

    private void ShowWhatIsMissing()
    {
        if (!CanShowMissingResourceUI || !shouldShowMissingUI)
            return;

        shouldShowMissingUI = false;
        if (!ResourceMissingUI.Instance.IsShowing)
            ResourceMissingUI.Instance.Show([.. progress.Select(need => new CountObject(need.Key, need.Value))], null);
    }

    private void TakeIntoStorage(ObjectInventory bag)
    {
        // No storage, a full one or an empty bag ends the hold, so the next transfer starts again
        // from one item.
        if (Owner.Find<ObjectInventory>() is not { IsFullBag: false } storage
            || bag.GetAvailableItem() is not [_, ..] itemId)
        {
            ramp.Reset();
            return;
        }

        NoninteractiveProp.Spawn(itemId, bag.Position, propTargetPos.Position);
        // Both limits are read before either inventory changes. After 1.2 seconds the ramp allows
        // 100, but with 250 carried and room for 40, 40 move.
        var amount = ramp.Amount(bag.GetItem(itemId), storage.Room);
        bag.RemoveItem(itemId, amount, Owner.Name);
        storage.AddItem(itemId, amount);
        onTakeResource?.Invoke(itemId, amount);
    }
}
