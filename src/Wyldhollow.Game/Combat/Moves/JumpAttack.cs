/*
 * Marks the aimed point with a pointer, then tweens the attacker onto it with its collider off and
 * recovers on landing. ShowAim and WindUp keep the pointer on targetPoint, Travel hides it and
 * starts the leap, and TouchDown ends it. Attack has to run first, since it fetches the pointer
 * that the other steps use.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Combat.Enemies;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Aim, then leap onto the aimed point.</summary>
public sealed class JumpAttack : AimedAttack
{
    public required float jumpTime;
    public required string recoverClip;

    private SceneObject attackerTargetPointer = null!;

    public override void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        attackerTargetPointer = Attacker.Get<Targeter>().targetPointer;
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        // Taken before the base call, so nothing that call does can alter the direction of the
        // push.
        var way = WayBetween(attacker, target);
        base.OnHitTarget(attacker, target);
        Push(target, way);
        hitTarget = true;
    }

    public override void Abandon()
    {
        base.Abandon();
        attackerTargetPointer.SetActive(false);
    }

    protected override void ShowAim()
    {
        attackerTargetPointer.SetActive(true);
        attackerTargetPointer.Position = targetPoint;
    }

    protected override void WindUp() => attackerTargetPointer.Position = targetPoint;

    protected override void Travel()
    {
        finishAttack = true;
        Trigger(MoveTriggers.Jump);
        attackerTargetPointer.SetActive(false);
        Attacker.Get<Collider>().Enabled = false;
        Face(targetPoint - Attacker.Position);
        Tween.Move(Attacker, targetPoint, jumpTime).Eased(Ease.OutCubic).Then(TouchDown);
    }

    private void TouchDown()
    {
        // An attacker that is down when the tween ends keeps its collider off and plays no
        // recovery.
        if (Attacker.Find<IDamageable>() is { IsDown: true })
            return;

        Attacker.Get<Collider>().Enabled = true;
        Recover(recoverClip);
    }
}
