using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Enemies;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>What both charges share: the arrow, the straight run and the test for a wall.</summary>
public abstract class RushAttack : AimedAttack
{
    // Lets an attacker that stands against a wall get away from it.
    private const float WallGraceSeconds = 0.5f;

    private static readonly LayerMask filterHitWall = LayerMask.Of(Layers.Ground);

    public required float moveSpeedTowardTarget;

    protected Vector2 chargeDirection;

    private List<Collider> hitWall = null!;
    private ChargeArrow chargeArrow = null!;
    private Body attackerRb = null!;
    private Collider attackerCollider = null!;
    private LayerMask usualObstacles;

    protected Collider HitCollider { get; private set; } = null!;

    public override void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        (HitCollider, hitWall) = (hitCollider, []);
        chargeArrow = Attacker.Get<Charger>().chargeArrow;
        attackerRb = Attacker.Get<Body>();
        attackerCollider = Attacker.Get<Collider>();
        usualObstacles = attackerCollider.Meets;
        SetDirection();
    }

    public override void Abandon()
    {
        base.Abandon();
        Halt();
    }

    protected override void ShowAim()
    {
        SetDirection();
        chargeArrow.Show(targetPoint - Attacker.Position);
    }

    protected override void WindUp() => chargeArrow.Owner.SetActive(false);

    protected override void Travel()
    {
        Trigger(MoveTriggers.Charge);
        chargeArrow.Owner.SetActive(false);
        Face(chargeDirection);

        // Anyone pinned between the attacker and the wall would keep the charge from ever ending.
        attackerCollider.Meets = filterHitWall;
        attackerRb.Velocity = chargeDirection * moveSpeedTowardTarget;
    }

    protected void Halt()
    {
        finishAttack = true;
        chargeArrow.Owner.SetActive(false);
        attackerCollider.Meets = usualObstacles;
        attackerRb.Velocity = Vector2.Zero;
    }

    /// <summary>Ends the run and answers true when it has met a wall.</summary>
    protected bool CrashesIntoWall()
    {
        if (SecondsTravelled <= WallGraceSeconds
            || HitCollider.Overlapping(filterHitWall, hitWall).TrueForAll(static hit => hit.IsTrigger))
            return false;

        Halt();
        Trigger(MoveTriggers.End);
        PlayClip(Sounds.Slam);
        CombatEffects.Slam(Attacker.Position);
        return true;
    }

    // With no direction at all it would never reach a wall.
    private void SetDirection()
    {
        var way = (targetPoint - Attacker.Position).Normalized;
        chargeDirection = way == Vector2.Zero ? -Vector2.UnitX : way;
    }
}
