/*
 * Shows a value against its maximum through whichever of the text, slider and fill are set. Both
 * SetValue overloads store their pair and go through Change, which restarts the hiding delay and
 * then either draws or sets skip. While skip is set, OnUpdate waits for the bar to come into view
 * and draws the latest stored pair, so several changes made off screen cost one redraw.
 */
using Wyldhollow.Engine.Tweening;
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>
/// A bar in the world. It puts off redrawing while it is off screen, and can hide itself when left alone.
/// </summary>
public sealed class ProgressBar : Component
{
    private const float LingerSeconds = 5;
    private const float FlashSeconds = 0.2f;
    private const float ViewMargin = 0.3f;

    public Label? textProgress;
    public Slider? sliderProgress;
    public Graphic? fillImage;
    public bool autoTurnOff;
    public Graphic? highlight;
    public bool activeOnSetValue = true;

    private float delayTurnOff = LingerSeconds;
    private float fCurrent;
    private float fMax;
    private int iCurrent;
    private int iMax;
    private bool skip;
    private bool roundValue;

    public bool UpdateOnInvisible { get; set; }

    /// <summary>
    /// With no camera controller the result is null, which counts as on screen, so the bar is drawn
    /// at once instead of being put off.
    /// </summary>
    private bool IsOnScreen => CameraController.Instance?.IsRendered(Position, ViewMargin) != false;

    public void SetValue(int current, int max)
    {
        (iCurrent, iMax, roundValue) = (current, max, true);
        Change();
    }

    public void SetValue(float current, float max)
    {
        (fCurrent, fMax, roundValue) = (current, max, false);
        Change();
    }

    protected override void OnEnable() => delayTurnOff = LingerSeconds;

    protected override void OnUpdate()
    {
        // Going through Change rather than Draw also restarts the five seconds, so a bar that has
        // just come into view is not hidden straight away.
        if (skip && IsOnScreen)
            Change();
        if (!autoTurnOff)
            return;

        if (delayTurnOff > 0)
            delayTurnOff -= Clock.Delta;
        else
            Owner.SetActive(false);
    }

    private void Change()
    {
        delayTurnOff = LingerSeconds;
        if (activeOnSetValue)
            Owner.SetActive(true);

        skip = !UpdateOnInvisible && !IsOnScreen;
        if (!skip)
            Draw();
    }

    private void Draw()
    {
        textProgress?.Text = roundValue ? $"{iCurrent.Shorten()}/{iMax.Shorten()}" : $"{fCurrent:0.0}/{fMax:0.0}";
        // The whole numbers widen to floats here, so 3 of 10 gives 0.3 and not 0. A maximum of
        // zero or less gives an empty bar instead of a division by zero.
        var (current, max) = roundValue ? (iCurrent, iMax) : (fCurrent, fMax);
        var fraction = max > 0 ? current / max : 0;
        sliderProgress?.Value = fraction;
        fillImage?.FillAmount = fraction;
        if (highlight is not null)
            Flash(highlight);
    }

    private static void Flash(Graphic highlight)
    {
        Tween.StopAll(highlight);
        highlight.Color = Color.White.WithAlpha(0);
        Tween.Fade(highlight, 1, FlashSeconds).Then(() => Tween.Fade(highlight, 0, FlashSeconds));
    }
}
