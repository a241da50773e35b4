namespace Wyldhollow.Game.World.Exchange;

/// <summary>Lets a character hand items to the nearest of the delivery points that it stands in.</summary>
public sealed class Deliverer : Component
{
    private const float BubbleSeconds = 3;
    private const string NoCoinText = "noti_coin";

    public Action? onDeliver;
    public required CharacterType characterType;
    public NotiThought? noti;
    public string noItemNotiText = "";

    private readonly HashSet<ObjectTakeResource> targets = [];

    public ObjectInventory Inventory { get; private set; } = null!;

    /// <summary>The count held; the bubble complains when it is 0.</summary>
    public int GetItem(string id)
    {
        var held = Inventory.GetItem(id);
        if (held <= 0)
            noti?.Show(
                GameUtils.GetTranslateText(id == Items.Coins ? NoCoinText : noItemNotiText), null, BubbleSeconds);
        return held;
    }

    public void RemoveItem(string id, int quantity, string source)
    {
        Inventory.RemoveItem(id, quantity, source);
        onDeliver?.Invoke();
    }

    public void SubscribeObjectTakeResource(ObjectTakeResource point) => targets.Add(point);

    public void UnsubscribeObjectTakeResource(ObjectTakeResource point) => targets.Remove(point);

    public bool IsClosestTarget(ObjectTakeResource point)
    {
        var distance = Position.DistanceTo(point.Position);
        foreach (var target in targets)
        {
            // A point that was hidden or shut meanwhile never said goodbye, and must not block the others.
            if (target.Owner.IsActive && target.IsActive() && Position.DistanceTo(target.Position) < distance)
                return false;
        }

        return true;
    }

    protected override void OnWake() => Inventory = Owner.Get<ObjectInventory>();
}
