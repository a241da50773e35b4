namespace Wyldhollow.Game.Services;

/// <summary>Brings the answers of outside services back to the main thread.</summary>
public static class TaskExtension
{
    /// <summary>Hands the task to the action in a later frame, once it has ended in whatever way.</summary>
    /// <returns>A task that ends, never in failure, once the action is on its way.</returns>
    public static Task OnMainThread<TTask>(this TTask task, Action<TTask> onEnded)
        where TTask : Task
    {
        var mainThread = Run.Current.MainThread;
        return task.ContinueWith(
            _ => mainThread.Post(() => onEnded(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>What a faulted task failed with; null for any other.</summary>
    public static Exception? Failure(this Task task) => task.Exception?.GetBaseException();
}
