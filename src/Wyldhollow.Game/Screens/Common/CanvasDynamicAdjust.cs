namespace Wyldhollow.Game.Screens.Common;

/// <summary>
/// Scales a canvas by whichever side of the window keeps all of it in view, also as the window is resized.
/// </summary>
public sealed class CanvasDynamicAdjust : Component
{
    private const float WideAspect = 1.7777778f;
    private const float TallAspect = 0.5625f;

    private ScreenCanvas? canvas;

    /// <summary>1 to follow the height, 0 to follow the width.</summary>
    public static float MatchFor(float aspect) => (aspect > 1 ? aspect > WideAspect : aspect >= TallAspect) ? 1 : 0;

    protected override void OnWake()
    {
        canvas = Owner.Get<ScreenCanvas>();
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => canvas!.Match = MatchFor(Display.Size.X / Display.Size.Y);
}
