using System.Diagnostics;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>Holds frames to a rate, and measures how long each one really took.</summary>
/// <remarks>
/// The steady clock can be set back too, by a tool that fakes the time. A frame that seems to have begun in the future
/// took no time, so the game neither sleeps until then nor winds its own clocks back.
/// </remarks>
internal sealed class FramePacer(Func<long> readClock, Action<TimeSpan> sleep)
{
    private long lastFrame = readClock();

    public FramePacer()
        : this(Stopwatch.GetTimestamp, early => SDL_DelayNS((ulong)early.TotalNanoseconds))
    {
    }

    /// <summary>Returns the seconds since the last frame began. A rate of 0 or less sets no limit.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var early = (framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero)
            - Since(lastFrame);
        if (early > TimeSpan.Zero)
            sleep(early);

        var now = readClock();
        var elapsed = Since(lastFrame, now);
        lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }

    private TimeSpan Since(long start) => Since(start, readClock());

    private static TimeSpan Since(long start, long end) =>
        end > start ? Stopwatch.GetElapsedTime(start, end) : TimeSpan.Zero;
}
