/*
 * Adds fleeing, capture and homecoming to the shared animal states. CheckPlayerChasing starts a
 * chase, and Flee takes over the physics step until the chase timer runs out. The collectible's
 * events, hooked up in OnStart, do the rest: taking her hides her figure, releasing sends her home
 * and delivering recycles her. She cannot be collected while carried or walking home, and EndMove
 * makes her collectible again.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Exchange;

namespace Wyldhollow.Game.World.Animals;

/// <summary>A hen: she runs from the player, is caught and carried off, and comes home again.</summary>
public sealed class Chicken : BaseAnimal
{
    private static readonly Vector2 JustInFront = new(0, -0.001f);

    public required Collectible collectible;
    public required SortGroup sorting;

    private float chaseTimer = Roaming.ChaseSeconds;

    public override void Init(string uniqueId)
    {
        base.Init(uniqueId);
        ShowCarried(false);
        collectible.CanBeCollected = true;
    }

    public override void GoHome(bool teleport)
    {
        // This comes before the base call because a teleport or a missing path runs EndMove at
        // once, which sets it to true. The other way round she would stay uncollectible.
        collectible.CanBeCollected = false;
        base.GoHome(teleport);
    }

    public override void EndMove()
    {
        base.EndMove();
        collectible.CanBeCollected = true;
        anim.Owner.LocalPosition = JustInFront;
    }

    public void OnTaken()
    {
        ShowCarried(true);
        ChangeState(AnimalBehaviour.Taken);
        collectible.CanBeCollected = false;
        Tween.StopAll(Owner);
        PlayAnimation(IDLE);
        Sounds.Cluck.Play();
    }

    public void OnRelease()
    {
        ShowCarried(false);
        Owner.SetParent(walkZone.Owner);
        Owner.LocalScale = Vector2.One;
        GoHome(teleport: false);
    }

    public void OnDeliver() => this.Recycle();

    /// <summary>A producer has let her out again.</summary>
    public void OnRespawn()
    {
        // Before her first Init she has no UniqueId, so id serves as one.
        Init(UniqueId.Length > 0 ? UniqueId : id);
        // Init leaves the state alone and makes her collectible, so both are set after it for the
        // walk home.
        ChangeState(AnimalBehaviour.GoBack);
        collectible.CanBeCollected = false;
        SetSpeed(walkSpeed);
        Position = walkZone.HomePath[0];
        WalkHomePath();
    }

    /// <summary>
    /// Tweens straight through the zone's points without path finding, since the way starts outside
    /// the pen.
    /// </summary>
    public void WalkHomePath() => Follow(walkZone.HomePath, walkSpeed, EndMove);

    public void CheckPlayerChasing(Collider other)
    {
        if (!other.IsPlayer || state == AnimalBehaviour.Taken)
            return;

        // On her way home she keeps to her path. The new target does no harm, as StartWandering
        // draws another.
        if (state != AnimalBehaviour.GoBack)
            ChangeState(AnimalBehaviour.Chase);
        chaseTimer = Roaming.ChaseSeconds;
        // With the player at (1, 0) and the hen at (3, 0) the target is (5, 0).
        targetPos = Roaming.AwayFrom(other, this);
    }

    protected override void OnStart()
    {
        collectible.onTaken += OnTaken;
        collectible.onRelease += OnRelease;
        collectible.onDeliver += OnDeliver;
    }

    protected override void OnPhysicsStep()
    {
        if (state == AnimalBehaviour.Chase)
            Flee();
        else
            base.OnPhysicsStep();
    }

    private void Flee()
    {
        // Only CheckPlayerChasing refills this timer, so she calms down once it has run out
        // without a new alarm.
        if (chaseTimer <= 0)
        {
            (idleTimer, eatTimer) = (Roaming.DrawRestSeconds(), Roaming.DrawRestSeconds());
            StartWandering();
            return;
        }

        chaseTimer -= Clock.PhysicsStep;
        SetSpeed(runSpeed);
        PlayAnimation(WALK);
        Stride(runSpeed);
    }

    // The carrier draws the hen in his arms.
    private void ShowCarried(bool carried)
    {
        anim.Owner.SetActive(!carried);
        sorting.Order = carried ? 1 : 0;
        rb.Kind = carried ? BodyKind.Kinematic : BodyKind.Dynamic;
    }
}
