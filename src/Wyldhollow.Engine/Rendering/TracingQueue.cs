using System.Collections.Concurrent;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Rasterises sprites on other threads while the frames go on, one order a sprite at a time.</summary>
internal sealed class TracingQueue
{
    // Half of the cores: the rest are for the frames.
    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2))
            .ConcurrentScheduler);

    private readonly HashSet<Sprite> ordered = [];
    private readonly ConcurrentQueue<Tracing> finished = new();

    public int Count => ordered.Count;

    public void Order(Sprite sprite, int step)
    {
        if (ordered.Add(sprite))
            Start(sprite, step);
    }

    public void Cancel(Sprite sprite) => ordered.Remove(sprite);

    /// <summary>The next finished tracing that is still wanted, if there is one.</summary>
    public Tracing? Take()
    {
        while (finished.TryDequeue(out var tracing))
        {
            if (ordered.Remove(tracing.Sprite))
                return tracing;
            tracing.Pixels.Dispose();
        }

        return null;
    }

    private void Start(Sprite sprite, int step) =>
        Run.Current.Background.Track(Workers.StartNew(() => finished.Enqueue(Tracing.Of(sprite, step))));
}
