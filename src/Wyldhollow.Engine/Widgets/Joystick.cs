namespace Wyldhollow.Engine.Widgets;

/// <summary>A stick that comes to the finger anywhere in its box. WASD and the arrows tilt it too.</summary>
public sealed class Joystick : Control
{
    private Vector2? restingPlace;
    private bool isHeld;

    public required string Name { get; init; }

    /// <summary>The ring, anchored where it rests. Its radius is the stick's full tilt.</summary>
    public required Box Ring { get; init; }

    /// <summary>A free child of the ring.</summary>
    public required Box Knob { get; init; }

    /// <summary>No longer than 1, and zero at rest.</summary>
    public Vector2 Tilt
    {
        get;
        private set
        {
            field = value;
            Knob.Owner.LocalPosition = value * Radius;
        }
    }

    internal override bool KeepsDrags => true;

    private float Radius => Math.Max(1, Ring.Size.X / 2);

    public static Joystick? Named(string name) => Run.State<Registry>().Sticks.FindLast(stick => stick.Name == name);

    /// <summary>Lets go: the stick goes back to its place, and a finger that is still down no longer counts.</summary>
    public void Reset()
    {
        isHeld = false;
        Tilt = Vector2.Zero;
        Ring.Offset = restingPlace ?? Ring.Offset;
        restingPlace = null;
    }

    internal override void OnPress(Vector2 point)
    {
        isHeld = true;
        restingPlace ??= Ring.Offset;
        Ring.Offset += Box.ToLocal(point) - Ring.Owner.LocalPosition;
        Box.Canvas?.LayOut();
    }

    internal override void OnDrag(Vector2 point)
    {
        if (!isHeld)
            return;

        var pull = (Box.ToLocal(point) - Ring.Owner.LocalPosition) / Radius;
        Tilt = pull.LengthSquared() > 1 ? Vector2.Normalize(pull) : pull;
    }

    internal override void OnRelease() => Reset();

    /// <summary>A popup that opens over the stick takes it from the finger and from the keys alike.</summary>
    internal void Steer(Vector2 steering)
    {
        if ((isHeld || steering != Vector2.Zero) && !WidgetPointer.CanReach(this))
            Reset();
        else if (!isHeld)
            Tilt = steering;
    }

    protected override void OnWake() => Run.State<Registry>().Sticks.Add(this);

    protected override void OnDisable() => Reset();

    protected override void OnDestroy() => Run.State<Registry>().Sticks.Remove(this);

    /// <summary>The sticks of one run.</summary>
    internal sealed class Registry
    {
        public List<Joystick> Sticks { get; } = [];
    }
}
