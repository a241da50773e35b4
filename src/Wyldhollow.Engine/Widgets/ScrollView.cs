namespace Wyldhollow.Engine.Widgets;

/// <summary>A window on longer content, moved by dragging and by the wheel. Switched off, only code moves it.</summary>
public sealed class ScrollView : Control, IArranger
{
    private const float UnitsPerWheelStep = 130;
    private const float Friction = 9;
    private const float StopSpeed = 8;
    private const float SpeedSmoothing = 0.5f;

    private float distance;
    private float speed;
    private float? grip;
    private float distanceLastFrame;

    /// <summary>The child that moves.</summary>
    public required Box Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>False holds the content still against the player.</summary>
    public bool Scrolls { get; set; } = true;

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Distance
    {
        get
        {
            Settle();
            return distance;
        }

        set
        {
            Settle();
            speed = 0;
            MoveTo(value);
        }
    }

    /// <summary>1 at the top and 0 at the bottom; sideways, 0 at the left and 1 at the right.</summary>
    public float Share
    {
        get
        {
            var travelled = Range > 0 ? distance / Range : 0;
            return IsVertical ? 1 - travelled : travelled;
        }

        set => Distance = (IsVertical ? 1 - value : value) * Range;
    }

    /// <summary>By how much the content is longer than the window.</summary>
    public float Range
    {
        get
        {
            Settle();
            return Overhang;
        }
    }

    internal bool CanScroll => Enabled && Scrolls && Interactable && Overhang > 1;

    internal override bool KeepsDrags => CanScroll;

    private bool IsVertical => Axis == Axis.Vertical;

    private float Overhang => Math.Max(0, Content.Size[(int)Axis] - Box.Size[(int)Axis]);

    /// <summary>Moves just far enough to show a box of the content.</summary>
    public void Reveal(Box box) => Distance += DistanceToShow(box);

    /// <summary>How much further the content must move to show a box; 0 when that is in view.</summary>
    public float DistanceToShow(Box box)
    {
        Settle();
        var first = Along(Box.ToLocal(box.WorldRect.Min));
        var second = Along(Box.ToLocal(box.WorldRect.Max));
        var beyondEnd = Math.Max(0, Math.Max(first, second) - Box.Size[(int)Axis]);
        return Math.Min(Math.Min(first, second), beyondEnd);
    }

    float IMeasurable.MeasureWidth() => Content.WantedWidth();

    float IMeasurable.MeasureHeight(float width) => Content.WantedHeight(IsVertical ? width : Content.WantedWidth());

    void IArranger.Arrange(Rect room)
    {
        Content.Resize(IsVertical
            ? new Vector2(room.Width, Content.WantedHeight(room.Width))
            : new Vector2(Math.Max(room.Width, Content.WantedWidth()), room.Height));
        MoveTo(distance);
    }

    internal void OnWheel(float steps) => speed -= steps * UnitsPerWheelStep * Friction;

    internal override void OnPress(Vector2 point)
    {
        speed = 0;
        distanceLastFrame = distance;
        grip = CanScroll ? Along(Box.ToLocal(point)) + distance : null;
    }

    internal override void OnDrag(Vector2 point)
    {
        if (grip is { } held)
            MoveTo(held - Along(Box.ToLocal(point)));
    }

    internal override void OnRelease() => grip = null;

    protected override void OnUpdate()
    {
        var seconds = Clock.RealDelta;
        if (grip is not null && seconds > 0)
        {
            speed = float.Lerp(speed, (distance - distanceLastFrame) / seconds, SpeedSmoothing);
            distanceLastFrame = distance;
        }
        else if (speed != 0)
        {
            Coast(seconds);
        }
    }

    private void Coast(float seconds)
    {
        var kept = MathF.Exp(-Friction * seconds);
        var wanted = distance + speed * (1 - kept) / Friction;
        MoveTo(wanted);
        speed = distance == wanted && Math.Abs(speed) > StopSpeed ? speed * kept : 0;
    }

    /// <summary>The distance of a local point from the window's start.</summary>
    private float Along(Vector2 local) => IsVertical ? Box.LocalRect.Max.Y - local.Y : local.X - Box.LocalRect.Min.X;

    private void MoveTo(float wanted)
    {
        distance = float.IsNaN(wanted) ? distance : Math.Clamp(wanted, 0, Overhang);
        var window = Box.LocalRect;
        var corner = IsVertical
            ? new Vector2(window.Min.X, window.Max.Y - Content.Size.Y + distance)
            : new Vector2(window.Min.X - distance, window.Min.Y);
        Content.Owner.LocalPosition = corner + Content.Size * Content.Pivot;
    }

    // Code that has just filled the list expects to scroll the list as it is now.
    private void Settle() => (Box.Canvas ?? Owner.FindInParents<WidgetCanvas>())?.LayOut();
}
