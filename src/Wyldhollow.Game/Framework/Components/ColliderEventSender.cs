/*
 * Forwards each trigger and collision callback to the delegate field of the matching name, handing
 * on the other collider unchanged and keeping no state between calls. A field left null makes its
 * callback do nothing, so a template need only wire the ones it wants.
 */
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Framework.Components;

/// <summary>Passes what happens to the colliders on its object on to actions that a template wires.</summary>
public sealed class ColliderEventSender : Component, ITriggerListener, ICollisionListener
{
    /// <summary>
    /// A plain field, so assigning with = replaces an action already wired, while += adds to it.
    /// </summary>
    public Action<Collider>? onTriggerEnter;
    public Action<Collider>? onTriggerExit;
    public Action<Collider>? onTriggerStay;
    public Action<Collider>? onCollisionEnter;
    public Action<Collider>? onCollisionExit;
    public Action<Collider>? onCollisionStay;

    public void OnTriggerEnter(Collider other) => onTriggerEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) => onTriggerExit?.Invoke(other);

    public void OnTriggerStay(Collider other) => onTriggerStay?.Invoke(other);

    public void OnCollisionEnter(Collider other) => onCollisionEnter?.Invoke(other);

    public void OnCollisionExit(Collider other) => onCollisionExit?.Invoke(other);

    public void OnCollisionStay(Collider other) => onCollisionStay?.Invoke(other);
}
