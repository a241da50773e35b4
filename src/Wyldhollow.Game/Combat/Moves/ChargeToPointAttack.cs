using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Aim, then dash to the aimed point and strike there.</summary>
public sealed class ChargeToPointAttack : RushAttack
{
    private const float ArrivalDistance = 0.3f;

    // A long frame can carry the attacker clean over the point.
    private bool HasArrived =>
        Attacker.Position.DistanceTo(targetPoint) <= ArrivalDistance
            || Vector2.Dot(targetPoint - Attacker.Position, chargeDirection) < 0;

    private bool TouchesTarget =>
        Target.Find<Collider>() is { } targetCollider && HitCollider.IsTouching(targetCollider);

    protected override void Travel()
    {
        base.Travel();
        if (HasArrived || TouchesTarget)
        {
            Halt();
            Trigger(MoveTriggers.HitSkill);
            After(recoverTime, Complete);
        }
        else if (CrashesIntoWall())
        {
            After(recoverTime, Complete);
        }
    }
}
