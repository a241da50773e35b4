namespace Wyldhollow.Game.Screens.Common;

/// <summary>
/// Scales a canvas by whichever side of the window keeps all of it in view, also as the window is resized.
/// </summary>
public sealed class CanvasDynamicAdjust : Component
{
    private const float WideAspect = 1.7777778f;
    private const float TallAspect = 0.5625f;

    private ScreenCanvas? canvas;

    // The sides of the canvas that ScreenCanvas scales to: 1920 by 1080, or 1080 by 1920 when the window is tall.
    private const float ShortSide = 1080;
    private const float LongSide = 1920;

    /// <summary>
    /// How many units a screen so scaled is across: at least 1920 in a wide window, but only 1080 in a square one.
    /// A strip reserved along the bottom makes a screen that keeps to the rest of the window only wider.
    /// </summary>
    public static float Width
    {
        get
        {
            var aspect = Display.Size.X / Display.Size.Y;
            var (across, high) = Display.IsTall ? (ShortSide, LongSide) : (LongSide, ShortSide);
            return MatchFor(aspect) == 1 ? aspect * high : across;
        }
    }

    /// <summary>1 to follow the height, 0 to follow the width.</summary>
    public static float MatchFor(float aspect) => (aspect > 1 ? aspect > WideAspect : aspect >= TallAspect) ? 1 : 0;

    protected override void OnWake()
    {
        canvas = Owner.Get<ScreenCanvas>();
        OnLateUpdate();
    }

    protected override void OnLateUpdate() => canvas!.Match = MatchFor(Display.Size.X / Display.Size.Y);
}
