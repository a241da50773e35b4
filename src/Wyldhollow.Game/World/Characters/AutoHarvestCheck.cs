/*
 * Narrows the inherited search to resource-tagged colliders on the default layer, and restarts the
 * idle countdown when the player's Deliverer raises onDeliver.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Characters;

/// <summary>Walks an idle player to a resource node nearby.</summary>
public sealed class AutoHarvestCheck() : AutoSteeringCheck(Layers.Default)
{
    protected override bool IsTarget(Collider candidate) => candidate.Owner.Tag == Constants.Tag.RESOURCE;

    protected override void OnWake()
    {
        base.OnWake();
        Owner.Find<Deliverer>()?.onDeliver += OnAction;
    }
}
