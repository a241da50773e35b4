using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Tells the attack state who stands in the attack area beside it.</summary>
public sealed class SendAttackInfo : Component, ITriggerListener
{
    public required StateAttack stateAttack;

    private Collider checkAttackCollider = null!;

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Find<IDamageable>() is { } target)
            stateAttack.CheckAttack(checkAttackCollider, target);
    }

    protected override void OnWake() => checkAttackCollider = Owner.Get<Collider>();
}
