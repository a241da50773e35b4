using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.World.Characters;

/// <summary>
/// Steers an idle player to the first suitable collider in range; what he does there is his usual business.
/// </summary>
public abstract class AutoSteeringCheck(int layer) : Component
{
    private const float IDLE_CHECK_TIME = 1;
    private const int MostHits = 30;

    // After a teleport the old target is still there, but he must not set off towards it.
    private const float LostBeyond = 20;

    // Walking gains two units a second; this little in a second means something stands in his way.
    private const float StallSeconds = 1;
    private const float StallDistance = 0.25f;
    private const float PassOverSeconds = 5;

    public required Collider checkCollider;

    private readonly List<Collider> hits = new(MostHits);
    private PlayerController player = null!;
    private float idleTimer;
    private Collider? currentTarget;
    private Collider? passedOver;
    private float passedOverUntil;
    private Vector2 stallFrom;
    private float stallTimer;

    public void OnAction() => idleTimer = 0;

    public void FindTarget()
    {
        if (currentTarget is { Owner.IsActive: true } && currentTarget.Position.DistanceTo(Position) < LostBeyond)
            return;

        DropTarget();
        checkCollider.Overlapping(LayerMask.Of(layer), hits);
        for (var i = 0; i < Math.Min(hits.Count, MostHits) && currentTarget is null; i++)
        {
            if (IsTarget(hits[i]) && !IsPassedOver(hits[i]))
                currentTarget = hits[i];
        }

        RestartStallWatch();
    }

    protected abstract bool IsTarget(Collider candidate);

    /// <summary>Stops the walk too, but only one that this check began: the other check may be steering.</summary>
    protected void DropTarget()
    {
        if (currentTarget is not null)
            player.ForceDirection = Vector2.Zero;
        currentTarget = null;
    }

    protected override void OnWake()
    {
        player = Owner.FindInParents<PlayerController>()!;
        player.onAction += OnAction;
    }

    protected override void OnDisable() => DropTarget();

    protected override void OnUpdate()
    {
        if (Pointer.IsTouching)
        {
            StandBack();
            return;
        }

        idleTimer += Clock.Delta;
        if (idleTimer <= IDLE_CHECK_TIME)
            return;

        FindTarget();
        if (currentTarget is null)
            return;

        // Many popups last only while he stands where they opened, so walking off would close one in mid-read.
        if (player.IsUnderPopup)
        {
            StandBack();
            return;
        }

        player.ForceDirection = currentTarget.ClosestPoint(player.Position) - player.Position;
        WatchForStall();
    }

    // A target behind a pillar or a wall would hold him pushing there for ever, deaf to whatever stands beside him.
    private void WatchForStall()
    {
        if (!player.IsMoving() || player.IsMovementLocked)
        {
            RestartStallWatch();
            return;
        }

        stallTimer += Clock.Delta;
        if (stallTimer < StallSeconds)
            return;

        if (player.Position.DistanceTo(stallFrom) < StallDistance)
        {
            passedOver = currentTarget;
            passedOverUntil = Clock.Time + PassOverSeconds;
            DropTarget();
        }

        RestartStallWatch();
    }

    private void RestartStallWatch()
    {
        stallFrom = player.Position;
        stallTimer = 0;
    }

    private bool IsPassedOver(Collider candidate) => candidate == passedOver && Clock.Time < passedOverUntil;

    private void StandBack()
    {
        OnAction();
        DropTarget();
        passedOver = null;
        player.ForceDirection = Vector2.Zero;
    }
}
