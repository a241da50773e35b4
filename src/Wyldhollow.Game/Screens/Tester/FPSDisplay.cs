namespace Wyldhollow.Game.Screens.Tester;

/// <summary>The frame rate, red when it is bad and green when it is good.</summary>
public sealed class FPSDisplay : Component
{
    private const float BadBelow = 10;
    private const float FairBelow = 30;

    private static readonly Color Bad = new(1, 0, 0);
    private static readonly Color Fair = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color Good = new(0, 1, 0);

    public required Label txtFPS;
    public float updateInterval = 0.5f;

    private float accum;
    private int frames;
    private float timeleft;

    protected override void OnStart() => timeleft = updateInterval;

    protected override void OnUpdate()
    {
        // A paused frame has no rate: it would be nought over nought.
        if (Clock.Delta <= 0)
            return;

        timeleft -= Clock.Delta;
        accum += Clock.Scale / Clock.Delta;
        frames++;
        if (timeleft > 0)
            return;

        var rate = accum / frames;
        txtFPS.Text = $"{rate:F2} FPS";
        txtFPS.Color = rate < BadBelow ? Bad : rate < FairBelow ? Fair : Good;
        (accum, frames, timeleft) = (0, 0, updateInterval);
    }
}
