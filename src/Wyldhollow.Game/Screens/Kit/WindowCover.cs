namespace Wyldhollow.Game.Screens;

/// <summary>
/// Stretches a screen's cover down over the banner's strip, where the world would otherwise stay bright and touchable.
/// </summary>
public sealed class WindowCover : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Owner.Parent?.Find<ScreenCanvas>() is { } screen)
            Owner.Box.Margin = new Insets(0, 0, 0, -screen.Area.Min.Y / screen.PixelsPerUnit);
    }
}
