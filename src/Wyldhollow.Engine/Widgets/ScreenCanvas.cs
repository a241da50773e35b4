namespace Wyldhollow.Engine.Widgets;

/// <summary>A canvas that covers the window. The position of everything on it is in pixels.</summary>
/// <remarks>
/// Inside another canvas it still covers the window and keeps its own order, but fades with its holders.
/// </remarks>
public sealed class ScreenCanvas : WidgetCanvas
{
    private static readonly Vector2 WideReference = new(1920, 1080);
    private static readonly Vector2 TallReference = new(1080, 1920);

    private (Rect SafeArea, float? Match) fitted;

    /// <summary>Higher is in front. Of two equals, the one shown or given its order later is in front.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsActive)
                WidgetSystem.Current.Add(this);
        }
    }

    /// <summary>0 scales with the window's width and 1 with its height; null with whichever leaves more room.</summary>
    public float? Match { get; set; }

    /// <summary>Whether it covers only the safe area, shrinking when a strip of the window is reserved.</summary>
    public bool KeepsToSafeArea { get; init; }

    /// <summary>The pixels that it covers.</summary>
    public Rect Area => KeepsToSafeArea ? Display.SafeArea : new Rect(Vector2.Zero, Display.Size);

    /// <remarks>
    /// A reserved strip shrinks the whole window's canvas until it fits what is left, so that the canvas keeps its
    /// shape: scaled afresh to the strip's remainder, a square window's canvas would turn 1920 units wide, and its
    /// text unreadably small.
    /// </remarks>
    public float PixelsPerUnit
    {
        get
        {
            var scale = Display.Size / (Display.IsTall ? TallReference : WideReference);
            var whole = Match is { } match ? float.Lerp(scale.X, scale.Y, match) : Math.Min(scale.X, scale.Y);
            if (Display.Size.X <= 0 || Display.Size.Y <= 0)
                return whole;

            var shrink = Area.Size / Display.Size;
            return whole * Math.Min(shrink.X, shrink.Y);
        }
    }

    /// <summary>The product of the fade groups above this canvas.</summary>
    internal float InheritedAlpha
    {
        get
        {
            var alpha = 1f;
            for (var holder = Owner.Parent; holder is not null; holder = holder.Parent)
                alpha *= holder.Find<FadeGroup>()?.Alpha ?? 1;
            return alpha;
        }
    }

    internal void FollowDisplay()
    {
        if (fitted == (Display.SafeArea, Match))
            return;

        fitted = (Display.SafeArea, Match);
        Owner.Parent?.FindInParents<ScreenCanvas>()?.FollowDisplay();
        Owner.Position = Area.Center;
        Owner.Scale = new Vector2(PixelsPerUnit);
        MarkDirty();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnParentChanged();
        WidgetSystem.Current.Add(this);
    }

    protected override void OnDisable() => WidgetSystem.Current.Remove(this);

    protected override void OnParentChanged()
    {
        fitted = default;
        FollowDisplay();
    }

    private protected override void Arrange() => Box.Resize(Area.Size / PixelsPerUnit);
}
