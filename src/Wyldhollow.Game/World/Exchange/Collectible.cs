namespace Wyldhollow.Game.World.Exchange;

/// <summary>
/// Something alive that a <see cref="Collector"/> can catch and carry. It sits beside the collider that is caught.
/// </summary>
public sealed class Collectible : Component
{
    public required string id;

    /// <summary>The object that is carried.</summary>
    public required SceneObject sourceObject;

    /// <summary>How many of this kind one collector may carry.</summary>
    public int maxTaken = 1;

    public Action? onTaken;
    public Action? onRelease;
    public Action? onDeliver;

    public bool CanBeCollected { get; set; } = true;

    public void OnTaken(SceneObject? holder)
    {
        onTaken?.Invoke();
        sourceObject.SetParent(holder);
        if (holder is not null)
            sourceObject.LocalPosition = Vector2.Zero;
        Bus.Send(OzmMessageType.OnMiningResource, id);
    }

    public void OnRelease()
    {
        sourceObject.SetParent(null);
        onRelease?.Invoke();
    }

    public void OnDeliver() => onDeliver?.Invoke();
}
