using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Props;

/// <summary>
/// A gem for the piggy bank or a candy for the race. It goes into no bag: whoever hears of it does the counting.
/// </summary>
public sealed class ItemEventProp : DroppedProp
{
    private SceneObject? target;

    /// <param name="target">The widget that the icon flies to once it is picked up.</param>
    public static void Spawn(string itemId, Vector2 basePosition, SceneObject? target, Collider? dropBound = null)
    {
        if (string.IsNullOrEmpty(itemId))
            return;

        var pickup = PropTemplates.ItemEventProp.SpawnPooled(basePosition);
        pickup.target = target ?? pickup.target;
        pickup.Drop(itemId, dropBound);
    }

    protected override void OnTouched(Harvester toucher)
    {
        isCollecting = true;
        if (ItemId == Constants.ID.GEM_ID)
            Announce(OzmMessageType.OnUpdatePiggyBank);
        else if (ItemId == Constants.ID.ITEM_EVENT_ID)
            Announce(OzmMessageType.OnUpdateItemEvent);
        this.Recycle();
    }

    private void Announce(OzmMessageType message)
    {
        ItemProp.Spawn(ItemId, amount: 1, GameUtils.WorldToOverlay(Position), target, isOverlay: true);
        Bus.Send(message);
    }
}
