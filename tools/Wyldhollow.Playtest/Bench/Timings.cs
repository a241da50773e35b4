/*
 * Collects one duration per repeat and a running total of allocated bytes, from which the figures
 * are worked out on demand; apart from Count, they need at least one timing and throw without it.
 */
using System.Diagnostics;

namespace Wyldhollow.Playtest.Bench;

/// <summary>How many milliseconds each repeat of some work took, and what it allocated on this thread.</summary>
internal sealed class Timings
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public int Count => milliseconds.Count;

    public double Median => Percentile(50);

    public double Longest => milliseconds.Max();

    public double First => milliseconds[0];

    public long BytesEach => bytes / Count;

    /// <summary>
    /// Picks a frame that was really timed and rounds the rank down: of 40 timings, the 95th
    /// percentile is at index 39 * 95 / 100 = 37.
    /// </summary>
    public double Percentile(int percent) => milliseconds.Order().ElementAt((Count - 1) * percent / 100);

    public void Add(Timings other)
    {
        milliseconds.AddRange(other.milliseconds);
        bytes += other.bytes;
    }

    public void Time(Action work)
    {
        var (bytesBefore, began) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        work();
        var elapsed = Stopwatch.GetElapsedTime(began);
        // Read before the list grows, so its own allocation is not counted.
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
