using System.Diagnostics;
using static SDL.SDL3;

namespace Wyldhollow.Desktop.Windowing;

/// <summary>Holds frames to a rate, and measures how long each one really took.</summary>
internal sealed class FramePacer
{
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Returns the seconds since the last frame began. A rate of 0 or less sets no limit.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var early = (framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero)
            - Stopwatch.GetElapsedTime(lastFrame);
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        var now = Stopwatch.GetTimestamp();
        var elapsed = Stopwatch.GetElapsedTime(lastFrame, now);
        lastFrame = now;
        return (float)elapsed.TotalSeconds;
    }
}
