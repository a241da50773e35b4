using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.Combat.Enemies;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Aim, then leap onto the aimed point.</summary>
public sealed class JumpAttack : AimedAttack
{
    public required float jumpTime;
    public required string recoverClip;

    /// <summary>Spawned where the attacker comes down.</summary>
    public Template? fxLanding;

    private SceneObject attackerTargetPointer = null!;

    public override void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        attackerTargetPointer = Attacker.Get<Targeter>().targetPointer;
    }

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        var way = WayBetween(attacker, target);
        base.OnHitTarget(attacker, target);
        Push(target, way);
        HasHitTarget = true;
    }

    public override void Abandon()
    {
        base.Abandon();
        attackerTargetPointer.SetActive(false);
    }

    protected override void ShowAim()
    {
        attackerTargetPointer.SetActive(true);
        attackerTargetPointer.Position = AimedPoint;
    }

    protected override void WindUp() => attackerTargetPointer.Position = AimedPoint;

    protected override void Travel()
    {
        IsSpent = true;
        Trigger(MoveTriggers.Jump);
        attackerTargetPointer.SetActive(false);
        Attacker.Get<Collider>().Enabled = false;
        Face(AimedPoint - Attacker.Position);
        Tween.Move(Attacker, AimedPoint, jumpTime).Eased(Ease.OutCubic).Then(TouchDown);
    }

    private void TouchDown()
    {
        if (Attacker.Find<IDamageable>() is { IsDown: true })
            return;

        Attacker.Get<Collider>().Enabled = true;
        fxLanding?.SpawnPooled(AimedPoint);
        Recover(recoverClip);
    }
}
