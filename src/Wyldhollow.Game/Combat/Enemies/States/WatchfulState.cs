using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>A state in which the enemy keeps an eye out for someone to chase.</summary>
public abstract class WatchfulState : BaseCombatState
{
    private const float LookSeconds = 0.3f;
    private const float NearSquared = 0.5f;

    private float checkStartChaseTimer = LookSeconds;

    /// <summary>To be called on every physics step that a collider stays in the detection area.</summary>
    public void CheckStartChase(Collider collision)
    {
        if (!IsActive || DamageableOn(collision) is not { } target || !Notices(target))
            return;

        if (CombatZoneOfThis?.IsTouching(collision) == false)
            return;

        if (checkStartChaseTimer > 0)
        {
            checkStartChaseTimer -= Clock.PhysicsStep;
            return;
        }

        checkStartChaseTimer = LookSeconds;
        if (IsBehindWall(target.GetObject().Position))
            return;

        self.CurrentTarget = target;
        self.ChangeState(EnemyState.Chasing);
    }

    protected virtual bool Notices(IDamageable target) => target.Faction != self.Faction;

    protected bool IsNear(Vector2 point) => Vector2.DistanceSquared(self.Position, point) < NearSquared;
}
