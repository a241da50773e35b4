using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Combat.Enemies;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Combat.Moves;

/// <summary>A move that follows its target for a while, winds up, and then travels to where the target was.</summary>
public abstract class AimedAttack : BaseAttackMove
{
    public required float waitTime;
    public required float prepareTime;
    public required float recoverTime;

    protected Vector2 targetPoint;
    protected bool hitTarget;

    /// <summary>Set when the travel needs no more steps.</summary>
    protected bool finishAttack;

    private float timer;
    private CharacterAnimationController attackerAnimator = null!;

    protected SceneObject Target { get; private set; } = null!;

    protected float SecondsTravelled => timer - waitTime - prepareTime;

    public override void Attack(IDamageDealer attacker, IDamageable target, Collider hitCollider, Action? onComplete)
    {
        base.Attack(attacker, target, hitCollider, onComplete);
        attackerAnimator = Attacker.Get<AnimatedObject>().animationController;
        Target = target.GetObject();
        targetPoint = Target.Position;
    }

    public sealed override void Tick()
    {
        if (finishAttack)
            return;

        if (timer < waitTime)
            Aim();
        else if (SecondsTravelled < 0)
            WindUp();
        else
            Travel();

        timer += Clock.Delta;
    }

    protected abstract void ShowAim();

    protected abstract void WindUp();

    protected abstract void Travel();

    protected void Trigger(string name) => attackerAnimator.animator.SetTrigger(name);

    protected void Face(Vector2 direction) => attackerAnimator.Face(direction);

    /// <summary>Lies open for a while, half as long after a hit, then gets up and completes.</summary>
    protected void Recover(string recoverClip) => After(hitTarget ? recoverTime / 2 : recoverTime, () =>
    {
        Trigger(MoveTriggers.Recover);
        After(attackerAnimator.animator.Set.LengthOf(recoverClip), Complete);
    });

    private void Aim()
    {
        // A target that is teleported away must not draw the attacker after it.
        if (Target.IsAlive && Attacker.Find<Enemy>()?.IsInBounds(Target.Position) != false)
            targetPoint = Target.Position;

        Face(targetPoint - Attacker.Position);
        ShowAim();
    }
}
