/*
 * Runs the shared states of a penned animal. Each physics step looks at the state: Idle and Eat
 * count down a timer, Wander strides to a random point of the walk zone and then picks the next
 * rest. GoHome and Follow move the animal by a tween instead, while the state is GoBack, for which
 * the physics step here does nothing. EndMove hands the animal back to Idle. Init has to run
 * before any of this, since it finds the walk zone that the moving methods read.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Characters;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Navigation;

namespace Wyldhollow.Game.World.Animals;

/// <summary>
/// An animal that a building keeps: it idles, eats and wanders in its pen, and finds its way back there.
/// </summary>
public abstract class BaseAnimal : MapObject
{
    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string EAT = "Eat";
    public const string SPEED = "Speed";

    private const float EatChance = 1f / 3;
    /// <summary>
    /// The share of the way from the pen's nearest edge point towards the zone's position, enough
    /// to land inside rather than on the rim.
    /// </summary>
    private const float InwardNudge = 0.05f;

    public required CharacterAnimationController anim;
    public required Body rb;
    public required float runSpeed;
    public required float walkSpeed;

    protected AnimalWalkZone walkZone = null!;
    protected Vector2 targetPos;
    protected float idleTimer = Roaming.FirstRestSeconds;
    protected float eatTimer = Roaming.FirstRestSeconds;

    public enum AnimalBehaviour
    {
        Idle,
        Eat,
        Wander,
        Chase,
        Taken,
        GoBack,
    }

    public AnimalBehaviour state { get; private set; }

    public string UniqueId { get; private set; } = "";

    /// <summary>
    /// Needs id to be set, as that picks the pen, and throws when no zone has registered under it.
    /// </summary>
    public virtual void Init(string uniqueId)
    {
        Owner.Name = UniqueId = uniqueId;
        walkZone = AnimalWalkZone.GetAnimalZone(id)
            ?? throw new InvalidOperationException($"{id} has no pen on this map.");
        Owner.SetParent(walkZone.Owner);
        targetPos = walkZone.col.GetRandomPointWithin();
        rb.Kind = BodyKind.Dynamic;

        // A pooled animal wakes only once, perhaps on a map that has since been left.
        MapManager.Instance?.SubscribeMapObject(this);
    }

    /// <summary>
    /// The state changes first, so that the physics step stops wandering before the path tween
    /// starts. With teleport set, or when no path is found, the animal is put in place and EndMove
    /// runs before this returns.
    /// </summary>
    public virtual void GoHome(bool teleport)
    {
        ChangeState(AnimalBehaviour.GoBack);
        SetSpeed(runSpeed);
        var home = walkZone.col.GetRandomPointWithin();
        if (!teleport && Move(GridBuildSystem.Instance!.WorldToCell(home), runSpeed, EndMove))
            return;

        // A failed Move leaves an earlier tween running, which would drag the animal off again.
        Tween.StopAll(Owner);
        Position = home;
        EndMove();
    }

    /// <summary>Sets off along a path to the cell. False, with nothing done, when there is none.</summary>
    public bool Move(Cell cell, float speed, Action onReachDestination)
    {
        var grid = GridBuildSystem.Instance!;
        var path = IsometricPathFinding.Instance!.FindIsometricPath(grid.WorldToCell(Position), cell);
        if (path.Count == 0)
            return false;

        // The exact position replaces the path's first cell, so the animal does not jump to that
        // cell's point before it sets off. Cells A, B, C become Position, B, C.
        Follow([Position, .. path.Skip(1).Select(grid.CellToWorld)], speed, onReachDestination);
        return true;
    }

    public virtual void EndMove()
    {
        // A cell on the pen's edge may end just outside it, from where no step could ever be taken.
        if (!walkZone.col.Contains(Position))
            Position = Vector2.Lerp(walkZone.col.ClosestPoint(Position), walkZone.Position, InwardNudge);
        PlayAnimation(IDLE);
        ChangeState(AnimalBehaviour.Idle);
    }

    public virtual void ChangePose(Vector2 direction) => Roaming.Face(anim.Owner, direction);

    public virtual void PlayAnimation(string name) => anim.PlayAnimation(name);

    public void ChangeState(AnimalBehaviour next) => state = next;

    protected virtual void SetSpeed(float speed) => anim.animator.SetFloat(SPEED, speed);

    protected override void OnPhysicsStep()
    {
        switch (state)
        {
            case AnimalBehaviour.Idle:
                Rest(ref idleTimer, IDLE);
                break;
            case AnimalBehaviour.Eat:
                Rest(ref eatTimer, EAT);
                break;
            case AnimalBehaviour.Wander:
                Wander();
                break;
        }
    }

    /// <summary>
    /// Stops the tween in progress first, so two paths never pull at the animal together.
    /// </summary>
    protected void Follow(Vector2[] points, float speed, Action onArrival)
    {
        Tween.StopAll(Owner);
        PlayAnimation(WALK);
        Owner.LocalScale = Vector2.One;
        Tween.Path(Owner, points, speed, TurnAt).Then(onArrival);

        // Faces the next point on reaching each one. With three points, index 0 gives p1 - p0, and
        // index 2 is clamped to give p2 - p2, a zero that Roaming.Face ignores, so the last facing
        // stays.
        void TurnAt(int index) => ChangePose(points[Math.Min(index + 1, points.Length - 1)] - points[index]);
    }

    protected void StartWandering()
    {
        ChangeState(AnimalBehaviour.Wander);
        targetPos = walkZone.col.GetRandomPointWithin();
    }

    protected void Stride(float speed)
    {
        var direction = Roaming.Heading(this, targetPos);
        if (direction != Vector2.Zero)
            ChangePose(direction);
        Roaming.Step(rb, walkZone, direction, speed);
    }

    /// <summary>
    /// The timer is passed by reference so that Idle and Eat keep separate countdowns. Unseen, it
    /// runs on below zero, and the animal sets off in the first step in which it is seen. The next
    /// rest is drawn on leaving this one.
    /// </summary>
    private void Rest(ref float timer, string clip)
    {
        PlayAnimation(clip);
        timer -= Clock.PhysicsStep;
        if (timer > 0 || !Roaming.IsSeen(this))
            return;

        timer = Roaming.DrawRestSeconds();
        StartWandering();
    }

    /// <summary>
    /// Unseen, the animal still walks to its target but stands there without choosing a rest until
    /// it is watched. On arrival the heading is zero, so the closing Stride does not move it.
    /// </summary>
    private void Wander()
    {
        if (Roaming.IsSeen(this))
        {
            SetSpeed(walkSpeed);
            PlayAnimation(WALK);
            if (Roaming.Heading(this, targetPos) == Vector2.Zero)
                ChangeState(Chance.Value < EatChance ? AnimalBehaviour.Eat : AnimalBehaviour.Idle);
        }

        Stride(walkSpeed);
    }
}
