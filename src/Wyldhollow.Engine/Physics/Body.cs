namespace Wyldhollow.Engine.Physics;

/// <summary>Makes one moving thing of the colliders on its object and below it.</summary>
public sealed class Body : Component
{
    private Vector2? destination;
    private Vector2 stepStart;
    private Vector2 stepEnd;
    private Vector2? shownAt;

    public BodyKind Kind { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>How fast the velocity dies away: a push of speed v carries the body v / drag units.</summary>
    public float Drag { get; set; }

    public Vector2 Velocity { get; set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Heads for the point in the next step, sliding along whatever is in the way.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
            Velocity += impulse / Mass;
    }

    protected override void OnEnable()
    {
        if (Kind != BodyKind.Static)
            PhysicsWorld.Current.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        ReturnToLastStep();
        destination = null;
        Velocity = Vector2.Zero;
    }

    /// <summary>Starts a step, and answers how far the body wants to go in it.</summary>
    internal Vector2 BeginStep(float seconds)
    {
        stepStart = Position;
        var travel = destination - stepStart ?? Velocity * seconds;
        destination = null;
        Velocity /= 1 + Drag * seconds;
        return travel;
    }

    internal void EndStep() => stepEnd = Position;

    /// <summary>Frames and steps do not keep pace, so a body drawn where the last step left it would stutter.</summary>
    internal void ShowBetweenSteps(float share)
    {
        if (stepStart == stepEnd || Position != stepEnd)
            return;
        Position = Vector2.Lerp(stepStart, stepEnd, share);
        shownAt = Position;
    }

    internal void ReturnToLastStep()
    {
        // Any other position was set by code, and stands.
        if (shownAt == Position)
            Position = stepEnd;
        shownAt = null;
    }
}
