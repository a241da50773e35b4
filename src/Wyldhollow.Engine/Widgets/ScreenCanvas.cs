namespace Wyldhollow.Engine.Widgets;

/// <summary>A canvas that covers the window. The position of everything on it is in pixels.</summary>
/// <remarks>Inside another canvas it still covers the window and keeps its own order, but fades with its holders.</remarks>
public sealed class ScreenCanvas : WidgetCanvas
{
    private static readonly Vector2 WideReference = new(1920, 1080);
    private static readonly Vector2 TallReference = new(1080, 1920);

    private (Vector2 Display, float? Match) fitted;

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

    public float PixelsPerUnit
    {
        get
        {
            var scale = Display.Size / (Display.IsTall ? TallReference : WideReference);
            return Match is { } match ? float.Lerp(scale.X, scale.Y, match) : Math.Min(scale.X, scale.Y);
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
        if (fitted == (Display.Size, Match))
            return;

        fitted = (Display.Size, Match);
        Owner.Parent?.FindInParents<ScreenCanvas>()?.FollowDisplay();
        Owner.Position = Display.Size / 2;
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

    private protected override void Arrange() => Box.Resize(Display.Size / PixelsPerUnit);
}
