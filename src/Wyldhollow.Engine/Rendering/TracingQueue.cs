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
    private readonly Queue<Sprite> waiting = new();
    private readonly Dictionary<Sprite, int> waitingSteps = [];
    private readonly ConcurrentQueue<(Sprite Sprite, Tracing? Tracing)> finished = new();
    private int unclaimed;

    public int Count => ordered.Count;

    public void Order(Sprite sprite, int step)
    {
        // One that waits is traced at the size it was last ordered at.
        if (waitingSteps.ContainsKey(sprite))
        {
            waitingSteps[sprite] = step;
            return;
        }

        if (!ordered.Add(sprite))
            return;

        if (unclaimed < MostUnclaimed)
        {
            Start(sprite, step);
            return;
        }

        waiting.Enqueue(sprite);
        waitingSteps[sprite] = step;
    }

    public void Cancel(Sprite sprite)
    {
        ordered.Remove(sprite);
        waitingSteps.Remove(sprite);
    }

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
        while (unclaimed < MostUnclaimed && waiting.TryDequeue(out var sprite))
        {
            // One cancelled while it waited is not started at all, nor one already started under a later order.
            if (waitingSteps.Remove(sprite, out var step))
                Start(sprite, step);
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
