using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Dungeon;

namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Goes straight for the current target while it is in sight and in the stage.</summary>
public sealed class StateChase : BaseCombatState, ITriggerListener
{
    private const int FramesBeforeWalking = 3;

    public required float speed;
    public string animChase = EnemyClips.Move;

    /// <summary>
    /// It comes no nearer than this, so that one waiting for its next move does not shove its target about.
    /// </summary>
    public float closestApproach;

    private Vector2 originPos;

    public void CheckStopChase(Collider collision)
    {
        if (!IsActive || DamageableOn(collision)?.GetObject() != self.CurrentTarget?.GetObject())
            return;

        BecomeIdle();
        self.CurrentTarget = null;
    }

    public void CheckAttack(Collider collision)
    {
        if (IsActive && DamageableOn(collision) is { } target && IsHostile(target))
            self.ChangeState(EnemyState.Attacking);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<Stage>() is not null)
            WanderTo(originPos);
    }

    protected override void OnWake() => originPos = Position;

    protected override void OnEnable() => StartRoutine(StartWalking());

    protected override void OnPhysicsStep()
    {
        if (self.CurrentTarget?.GetObject() is not { IsAlive: true } target || !CanReach(target.Position))
            BecomeIdle();
        else
            StepTowards(target.Position, self.Position.DistanceTo(target.Position) > closestApproach ? speed : 0);
    }

    private bool CanReach(Vector2 point) => self.IsInBounds(point) && !IsBehindWall(point);

    private IEnumerable<Wait> StartWalking()
    {
        for (var frame = 0; frame < FramesBeforeWalking; frame++)
            yield return Wait.Frame;

        Play(animChase);
    }
}
