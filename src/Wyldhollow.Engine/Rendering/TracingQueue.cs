using System.Collections.Concurrent;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Rasterises sprites on other threads while the frames go on, one order a sprite at a time.</summary>
internal sealed class TracingQueue
{
    // Half of the cores: the rest are for the frames.
    private static readonly int WorkerCount = Math.Max(1, Environment.ProcessorCount / 2);

    private static readonly TaskFactory Workers = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, WorkerCount).ConcurrentScheduler);

    // Enough to keep every worker busy. A zoom orders hundreds at once, and their pixels would wait in memory, tens
    // of megabytes of them, for the few that each frame takes.
    private static readonly int MostUnclaimed = 4 * WorkerCount;

    private readonly HashSet<Sprite> ordered = [];
    private readonly Queue<(Sprite Sprite, int Step)> waiting = new();
    private readonly ConcurrentQueue<(Sprite Sprite, Tracing? Tracing)> finished = new();
    private int unclaimed;

    public int Count => ordered.Count;

    public void Order(Sprite sprite, int step)
    {
        if (!ordered.Add(sprite))
            return;

        if (unclaimed < MostUnclaimed)
            Start(sprite, step);
        else
            waiting.Enqueue((sprite, step));
    }

    public void Cancel(Sprite sprite) => ordered.Remove(sprite);

    /// <summary>The next finished tracing that is still wanted, if there is one.</summary>
    public Tracing? Take()
    {
        while (finished.TryDequeue(out var done))
        {
            unclaimed--;
            StartWaiting();

            // One that failed may be ordered again.
            var (sprite, tracing) = done;
            if (ordered.Remove(sprite) && tracing is not null)
                return tracing;
            tracing?.Pixels.Dispose();
        }

        return null;
    }

    private void StartWaiting()
    {
        while (unclaimed < MostUnclaimed && waiting.TryDequeue(out var order))
        {
            // One cancelled while it waited is not started at all.
            if (ordered.Contains(order.Sprite))
                Start(order.Sprite, order.Step);
        }
    }

    private void Start(Sprite sprite, int step)
    {
        unclaimed++;
        Run.Current.Background.Track(Workers.StartNew(() =>
        {
            // A failure, which the tracking logs, still gives its place back.
            Tracing? tracing = null;
            try
            {
                tracing = Tracing.Of(sprite, step);
            }
            finally
            {
                finished.Enqueue((sprite, tracing));
            }
        }));
    }
}
