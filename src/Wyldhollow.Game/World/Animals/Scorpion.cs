/*
 * Moves a scorpion through rest, wandering, flight and death, one state per physics step. The
 * player's approach sets Chase through CheckPlayerChasing, while the ObjectGiveResource on the
 * same owner reports death and return by its events. OnStart must find the walk zone before a step
 * can run. After each step the position is checked against the zone, with safePos as the place to
 * fall back to.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Exchange;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Animals;

/// <summary>
/// Scuttles about its zone and away from the player; the hit component beside it decides its life and death.
/// </summary>
public sealed class Scorpion : MapObject
{
    public const string IDLE = BaseAnimal.IDLE;
    public const string WALK = BaseAnimal.WALK;
    public const string EAT = BaseAnimal.EAT;
    public const string DIE = "Die";

    public required CharacterAnimationController anim;
    public required Body rb;

    /// <summary>The node that holds its stock, and remembers its death across loads.</summary>
    public required MapObject stock;
    public required float runSpeed;
    public required float walkSpeed;

    private AnimalWalkZone walkZone = null!;
    /// <summary>
    /// The last position known to lie in the zone, or the starting place until one is recorded.
    /// </summary>
    private Vector2 safePos;
    private Vector2 targetPos;
    private Vector2 originPos;
    private float idleTimer = Roaming.FirstRestSeconds;
    private float chaseTimer = Roaming.ChaseSeconds;

    public enum AnimalBehaviour
    {
        Idle,
        Wander,
        Chase,
        Die,
    }

    public AnimalBehaviour state { get; private set; }

    /// <summary>
    /// Runs on the last hit, and also from OnStart when the stock is already used up on loading.
    /// </summary>
    public void OnDie()
    {
        rb.Velocity = Vector2.Zero;
        anim.PlayAnimation(DIE);
        state = AnimalBehaviour.Die;
        IsActive = false;
    }

    /// <summary>
    /// The target is reset along with the position, so no flight or walk from before its death is
    /// carried on.
    /// </summary>
    public void OnRespawn()
    {
        Position = targetPos = safePos = originPos;
        anim.Owner.SetActive(true);
        anim.PlayAnimation(IDLE);
        state = AnimalBehaviour.Idle;
        IsActive = true;
    }

    public void CheckPlayerChasing(Collider other)
    {
        if (!other.IsPlayer)
            return;

        // Death outlasts an alarm: a dead scorpion only has its timer and target refreshed, and
        // OnRespawn overwrites the target.
        if (state != AnimalBehaviour.Die)
            state = AnimalBehaviour.Chase;
        chaseTimer = Roaming.ChaseSeconds;
        targetPos = Roaming.AwayFrom(other, this);
    }

    protected override void OnStart()
    {
        originPos = safePos = Position;
        var hits = Owner.Get<ObjectGiveResource>();
        hits.onCompleteHarvest += OnDie;
        hits.onRespawn += OnRespawn;
        // The zone is looked for under the shared parent, so the scorpion has to be placed beside
        // it. Only then does it move under the zone itself.
        walkZone = Owner.Parent!.FindInChildren<AnimalWalkZone>(includeHidden: true)!;
        Owner.SetParent(walkZone.Owner);
        targetPos = walkZone.col.GetRandomPointWithin();
        if (!stock.IsActive)
            OnDie();
    }

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case AnimalBehaviour.Idle:
                Rest();
                break;
            case AnimalBehaviour.Wander:
                Wander();
                break;
            case AnimalBehaviour.Chase:
                Flee();
                break;
            // Death is also left by looking at the stock, so the scorpion returns once that is
            // active, even without an onRespawn event. After the event the state is Idle and this
            // case no longer applies.
            case AnimalBehaviour.Die when stock.IsActive:
                OnRespawn();
                break;
        }

        // Roaming.Step refuses steps out of the zone, but a push or a placement can still put the
        // scorpion outside. It then goes back to the last good place.
        if (walkZone.col.Contains(Position))
            safePos = Position;
        else
            Position = safePos;
    }

    private void Rest()
    {
        anim.PlayAnimation(IDLE);
        idleTimer -= Clock.PhysicsStep;
        if (idleTimer <= 0 && Roaming.IsSeen(this))
            StartWandering();
    }

    private void Wander()
    {
        // Unseen at its target it stays in Wander, where the zero heading keeps it on the spot
        // until it is watched.
        if (Roaming.Heading(this, targetPos) == Vector2.Zero && Roaming.IsSeen(this))
            state = AnimalBehaviour.Idle;
        else
            Stride(walkSpeed);
    }

    private void Flee()
    {
        chaseTimer -= Clock.PhysicsStep;
        if (chaseTimer > 0)
            Stride(runSpeed);
        else
            StartWandering();
    }

    private void StartWandering()
    {
        state = AnimalBehaviour.Wander;
        targetPos = walkZone.col.GetRandomPointWithin();
        // Rest does not refill its own timer, so the next pause of three or four seconds is drawn
        // here, after a rest and after a flight alike.
        idleTimer = Roaming.DrawRestSeconds();
    }

    private void Stride(float speed)
    {
        var direction = Roaming.Heading(this, targetPos);
        anim.animator.SetFloat(BaseAnimal.SPEED, speed);
        anim.PlayAnimation(WALK);
        Roaming.Face(anim.Owner, direction);
        Roaming.Step(rb, walkZone, direction, speed);
    }
}
