namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// An upright bar that shows where a list stands and can drag it. It is there only while the list scrolls.
/// </summary>
public sealed class ScrollBar : Control
{
    private const float ShortestThumb = 60;

    public required ScrollView View { get; init; }

    /// <summary>A free child that rides along the box.</summary>
    public required Box Thumb { get; init; }

    internal override bool KeepsDrags => true;

    private float Travel => Math.Max(1, Box.Size.Y - Thumb.Size.Y);

    internal override void OnPress(Vector2 point) => OnDrag(point);

    internal override void OnDrag(Vector2 point) =>
        View.Share = (Box.ToLocal(point).Y - Box.LocalRect.Center.Y) / Travel + 0.5f;

    protected override void OnLateUpdate()
    {
        var share = View.Share;
        TakesTouches = View.CanScroll;
        Thumb.Owner.SetActive(View.CanScroll);
        if (!View.CanScroll)
            return;

        Thumb.Height = Math.Max(ShortestThumb, Box.Size.Y * View.Box.Size.Y / View.Content.Size.Y);
        Thumb.Owner.LocalPosition = Box.LocalRect.Center + new Vector2(0, (share - 0.5f) * Travel);
    }
}
