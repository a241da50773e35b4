namespace Wyldhollow.Game.Screens.Common;

/// <summary>Drops the second half of a double tap, yet lets through taps that are merely brisk.</summary>
public sealed class DoubleTapGuard
{
    private const float DoubleTapSeconds = 0.25f;

    private double lastTap = double.NegativeInfinity;

    public void Pass(Action tap)
    {
        if (Clock.RealTime - lastTap < DoubleTapSeconds)
            return;

        lastTap = Clock.RealTime;
        tap();
    }
}
