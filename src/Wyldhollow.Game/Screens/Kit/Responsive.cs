namespace Wyldhollow.Game.Screens;

/// <summary>
/// Rearranges something when the window turns from wide to tall or back, or changes how many units it is across:
/// an arrangement for a wide window may depend on that, as a square one is much narrower.
/// </summary>
public sealed class Responsive(Action<bool> arrange) : Component
{
    private (bool IsTall, float Width)? shape;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var now = (Display.IsTall, CanvasDynamicAdjust.Width);
        if (shape == now)
            return;

        shape = now;
        arrange(Display.IsTall);
    }
}
