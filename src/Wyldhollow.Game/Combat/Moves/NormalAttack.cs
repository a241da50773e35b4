/*
 * Completes the move by timer, after duration, whether or not a blow lands; a hit pushes the
 * target along the line between the two only when knockbackRate is above zero.
 */
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Stand and strike. The hit comes from the attacker's clip.</summary>
public sealed class NormalAttack : BaseAttackMove
{
    public float duration;

    public override void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        After(duration, Complete);
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        base.OnHitTarget(attacker, target);
        if (knockbackRate > 0)
            Push(target, WayBetween(attacker, target));
    }
}
