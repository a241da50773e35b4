/*
 * Decides what the prey does in a looping routine and moves it on the physics step. IELoopAI picks
 * a behaviour from beingHunted and currentAction and waits for it to finish; the behaviours set
 * currentSpeed and moveDirection, which OnPhysicsStep turns into motion. Only the waits made by
 * Linger can be cut short, through forceChangeState.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Animals;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.World.Hunting;

// Left alone it strolls and rests by turns; near the player it bolts in three jumps and runs, by turns.
public sealed partial class Prey
{
    private const int Jumps = 3;
    private const int SidewaysJump = 1;
    private const float RunSeconds = 2;
    private const float EatChance = 0.25f;
    private const float EatSeconds = 3;
    private const float ThinkingMargin = 0.2f;
    private const float MovingMargin = 0.1f;
    private const float LeastDirectionSquared = 0.05f;

    public required Body rb;
    public required float moveSpeed;
    public required float jumpSpeed;

    /// <summary>How long one jump lasts, in seconds.</summary>
    public required float jumpPower;
    public required float jumpDelay;

    private float currentSpeed;
    private Vector2 moveDirection;

    /// <summary>
    /// Zero when there is no player, which OnPhysicsStep treats as standing still.
    /// </summary>
    private Vector2 AwayFromPlayer => Position - (PlayerController.Instance?.Position ?? Position);

    protected override void OnPhysicsStep()
    {
        // Directions shorter than about 0.22 count as none, which also keeps a zero vector away
        // from Normalize.
        if (!IsAlive || moveDirection.LengthSquared() < LeastDirectionSquared
            || !CameraController.Instance!.IsRendered(Position, MovingMargin))
            return;

        rb.MoveTo(Position + (Vector2.Normalize(moveDirection) * currentSpeed * Clock.PhysicsStep));
        Roaming.Face(animator.Owner, moveDirection);
    }

    private IEnumerable<Wait> IELoopAI()
    {
        animator.PlayDuplicatableAnimation("Idle");
        while (true)
        {
            if (!CameraController.Instance!.IsRendered(Position, ThinkingMargin))
                yield return Wait.Frame;

            // The state left by the last behaviour chooses the next, so each one must set
            // currentAction. A prey that calms down after a bolt or a run rests first, since its
            // state is not Idle.
            yield return Wait.For((beingHunted, currentAction) switch
            {
                (true, ActionType.Jump) => RunOn(),
                (true, _) => Bolt(),
                (false, ActionType.Idle) => Stroll(),
                (false, _) => Rest(),
            });
        }
    }

    /// <summary>
    /// Keeps the last jump's direction, even if the player has moved since.
    /// </summary>
    private IEnumerable<Wait> RunOn()
    {
        currentAction = ActionType.Move;
        SetOff(moveSpeed, moveDirection);
        yield return Wait.Seconds(RunSeconds);
    }

    /// <summary>
    /// With a jumpDelay of 0.3 and a jumpPower of 0.35, a bolt takes 3 × 0.65 = 1.95 seconds.
    /// </summary>
    private IEnumerable<Wait> Bolt()
    {
        currentAction = ActionType.Jump;
        var side = Chance.Value < 0.5f ? 1 : -1;
        for (var jump = 0; jump < Jumps; jump++)
        {
            // The prey stands still before the later jumps, but keeps its former motion before the
            // first.
            if (jump > 0)
                moveDirection = Vector2.Zero;
            yield return Wait.Seconds(jumpDelay);

            var away = AwayFromPlayer;
            // The middle jump goes at a right angle: away (3, 1) becomes (-1, 3), or (1, -3) when
            // side is -1.
            SetOff(jumpSpeed, jump == SidewaysJump ? side * new Vector2(-away.Y, away.X) : away);
            yield return Wait.Seconds(jumpPower);
        }
    }

    private IEnumerable<Wait> Rest()
    {
        (currentAction, currentSpeed) = (ActionType.Idle, 0);
        var eats = Chance.Value < EatChance;
        animator.PlayDuplicatableAnimation(eats ? "Eat" : "Idle");
        return Linger(eats ? EatSeconds : Chance.Range(4f, 5f));
    }

    private IEnumerable<Wait> Stroll()
    {
        currentAction = ActionType.Move;
        SetOff(moveSpeed, new Vector2(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f)).Normalized);
        return Linger(Chance.Range(1f, 3f));
    }

    private IEnumerable<Wait> Linger(float seconds)
    {
        // Cleared on entry, so that a fright from before does not end this wait; one that comes
        // during it does, and the loop then picks Bolt.
        for (forceChangeState = false; seconds > 0 && !forceChangeState; seconds -= Clock.Delta)
            yield return Wait.Frame;
    }

    private void SetOff(float speed, Vector2 direction)
    {
        (currentSpeed, moveDirection) = (speed, direction);
        animator.animator.SetTrigger("Move");
    }
}
