/*
 * Remembers one touching pair and passes its enter, stay and exit to both sides. ContactBook
 * creates it, stamps LastSeen in each step that finds the pair, and picks the stage to raise. For
 * either side, Raise goes through Tell to the collider's own event, then to the components on its
 * object, then to those on its body's object.
 */
namespace Wyldhollow.Engine.Physics;

/// <summary>Two colliders that touch, from the step in which they met to the one in which they part.</summary>
internal sealed class Contact(Collider first, Collider second)
{
    /// <summary>Solids that were pushed apart still count as touching across this gap.</summary>
    public const float Skin = 0.01f;

    /// <summary>
    /// One trigger is enough to make the whole pair a trigger pair, for both hearers.
    /// </summary>
    private readonly bool isTrigger = first.IsTrigger || second.IsTrigger;

    /// <summary>
    /// Taken once and kept, so that IsUnbroken can compare it with the numbers the colliders have
    /// now.
    /// </summary>
    public (int, int) Key { get; } = KeyOf(first, second);

    public long LastSeen { get; set; }

    public bool HasEntered { get; private set; }

    /// <summary>False once either collider was disabled, even if it is back.</summary>
    public bool IsUnbroken => Key == KeyOf(first, second);

    /// <summary>
    /// Smaller number first, so that 7 with 3 and 3 with 7 both give (3, 7).
    /// </summary>
    public static (int, int) KeyOf(Collider a, Collider b) =>
        (Math.Min(a.Filing.Number, b.Filing.Number), Math.Max(a.Filing.Number, b.Filing.Number));

    public void Raise(ContactStage stage)
    {
        // ContactBook raises no exit for a contact that never got this far.
        HasEntered = true;
        Tell(first, second, stage);
        Tell(second, first, stage);
    }

    private void Tell(Collider hearer, Collider other, ContactStage stage)
    {
        // Caught per hearer: an exception skips the rest of this side's listeners, but the other
        // side is still told.
        try
        {
            if (isTrigger && hearer.Owner.IsActive)
                hearer.HandlerOf(stage)?.Invoke(other);
            TellListeners(hearer.Owner, other, stage);
            // Without the owner check, a collider on the same object as its body would tell those
            // components twice.
            if (hearer is { ReportsToBody: true, Body: { } body } && body.Owner != hearer.Owner)
                TellListeners(body.Owner, other, stage);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void TellListeners(SceneObject owner, Collider other, ContactStage stage)
    {
        foreach (var component in owner.Components)
        {
            if (!component.IsActive)
                continue;
            if (isTrigger && component is ITriggerListener triggerListener)
                Tell(triggerListener, other, stage);
            else if (!isTrigger && component is ICollisionListener collisionListener)
                Tell(collisionListener, other, stage);
        }
    }

    private static void Tell(ITriggerListener listener, Collider other, ContactStage stage)
    {
        if (stage == ContactStage.Enter)
            listener.OnTriggerEnter(other);
        else if (stage == ContactStage.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(ICollisionListener listener, Collider other, ContactStage stage)
    {
        if (stage == ContactStage.Enter)
            listener.OnCollisionEnter(other);
        else if (stage == ContactStage.Stay)
            listener.OnCollisionStay(other);
        else
            listener.OnCollisionExit(other);
    }
}
