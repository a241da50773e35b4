namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>Points at a real button while the player can get at it, and reports when it is pressed.</summary>
public sealed class StepPointer : Component
{
    private const float CaptionRise = 24;
    private const float CaptionMargin = 16;

    public required Func<Button?> target;
    public required SceneObject marker;
    public required Box caption;
    public required Action onTapped;

    private Button? watched;

    protected override void OnLateUpdate()
    {
        Watch(target());
        marker.SetActive(watched is not null && WidgetPointer.CanReach(watched));
        if (marker.IsActive)
            PlaceCaption(watched!.Box.WorldRect);
    }

    protected override void OnDisable() => Watch(null);

    private void Watch(Button? button)
    {
        if (button == watched)
            return;

        watched?.Clicked -= onTapped;
        watched = button;
        watched?.Clicked += onTapped;
    }

    /// <summary>Over the button, or under it at the top of the window, and never beyond the window's sides.</summary>
    private void PlaceCaption(Rect button)
    {
        var half = caption.WorldRect.Size / 2;
        var rise = button.Height / 2 + half.Y + CaptionRise * Owner.Scale.Y;
        var fitsAbove = button.Center.Y + rise + half.Y < Display.Size.Y;
        var wanted = button.Center + new Vector2(0, fitsAbove ? rise : -2 * rise);
        var least = half + CaptionMargin * Owner.Scale;
        caption.Position = Vector2.Clamp(wanted, least, Display.Size - least);
    }
}
