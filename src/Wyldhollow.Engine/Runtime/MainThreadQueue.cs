using System.Collections.Concurrent;

namespace Wyldhollow.Engine.Runtime;

/// <summary>Hands results from any thread to the start of the next frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> actions = new();

    public void Post(Action action) => actions.Enqueue(action);

    internal void Drain()
    {
        // Counted first, so that an action which posts another cannot hold the frame for ever.
        for (var left = actions.Count; left > 0 && actions.TryDequeue(out var action); left--)
            action.Raise();
    }
}
