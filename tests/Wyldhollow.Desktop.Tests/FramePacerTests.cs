/*
 * Drives FramePacer with a clock that moves only when a test moves it, so nothing really sleeps.
 * Sleep records each span and advances the same clock.
 */
using System.Diagnostics;
using Wyldhollow.Desktop.Windowing;

namespace Wyldhollow.Desktop.Tests;

public sealed class FramePacerTests
{
    private const int Rate = 60;
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Rate);

    /// <summary>
    /// Starts at a million seconds, so that going back a day still leaves a positive time.
    /// </summary>
    private long now = Stopwatch.Frequency * 1_000_000;
    private readonly List<TimeSpan> sleeps = [];

    /// <summary>
    /// In the last case the clock falls back 4 ms and one full frame of 16.7 ms is slept, which
    /// leaves 12.7 ms to report.
    /// </summary>
    [Theory]
    [InlineData(0.004, 1.0 / Rate)]
    [InlineData(0.5, 0.5)]
    [InlineData(86_400.0, 86_400.0)]
    [InlineData(-86_400.0, 0)]
    [InlineData(-0.004, (1.0 / Rate) - 0.004)]
    public void A_frame_waits_at_most_for_its_rest_and_never_reports_time_running_backwards(
        double secondsPassed, double secondsReported)
    {
        var pacer = new FramePacer(() => now, Sleep);
        Pass(secondsPassed);

        var reported = pacer.WaitForFrame(Rate);

        Assert.All(sleeps, sleep => Assert.InRange(sleep, TimeSpan.Zero, Frame));
        Assert.Equal(secondsReported, reported, precision: 3);
    }

    private void Sleep(TimeSpan span)
    {
        sleeps.Add(span);
        Pass(span.TotalSeconds);
    }

    private void Pass(double seconds) => now += (long)(seconds * Stopwatch.Frequency);
}
