namespace Wyldhollow.Engine.Physics;

/// <summary>
/// A component that hears the overlaps of its object's colliders, and of those under its object's body.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Called on every later step of the overlap, also when nothing moves.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also called when either collider was disabled; <paramref name="other"/> may be gone by then.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
