namespace Wyldhollow.Game.Combat.Moves;

/// <summary>Aim, then charge through whoever is in the way until a wall stops it.</summary>
public sealed class ChargeAttack : RushAttack
{
    public required string recoverClip;

    public override void OnHitTarget(IDamageDealer attacker, IDamageable target)
    {
        base.OnHitTarget(attacker, target);
        Push(target, chargeDirection);
        hitTarget = true;
    }

    protected override void Travel()
    {
        base.Travel();
        if (CrashesIntoWall())
            Recover(recoverClip);
    }
}
