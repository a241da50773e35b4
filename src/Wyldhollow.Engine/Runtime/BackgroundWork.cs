using System.Collections.Concurrent;

namespace Wyldhollow.Engine.Runtime;

/// <summary>The writes and requests in flight on other threads, so that quitting and tests can wait for them.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentDictionary<Task, bool> running = new();

    public bool IsIdle => running.IsEmpty;

    public void Start(Action work) => Track(Task.Run(work));

    /// <summary>Counts the task as in flight until it ends, and logs its failure.</summary>
    public void Track(Task task)
    {
        running[task] = true;
        task.ContinueWith(Finish, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>False when something was still running at the end of <paramref name="patience"/>.</summary>
    public bool WaitForAll(TimeSpan patience) => SpinWait.SpinUntil(() => IsIdle, patience);

    private void Finish(Task task)
    {
        if (task.Exception is { } failure)
            Log.Exception(failure.GetBaseException());

        running.TryRemove(task, out _);
    }
}
