namespace Wyldhollow.Game.Services.Accounts;

/// <summary>
/// Runs the operations on the cloud account one after another, in the order they were asked for, and never on the
/// main thread: a read from a slow disk or network would otherwise hold the window still.
/// </summary>
public sealed class CloudQueue
{
    private Task last = Task.CompletedTask;

    /// <summary>Starts the operation on another thread, once the one before has ended.</summary>
    /// <param name="onEnded">Gets the ended operation on the main thread.</param>
    public void Add<T>(Func<Task<T>> operation, Action<Task<T>>? onEnded)
    {
        last = RunAfter(last, operation).OnMainThread(ended => onEnded?.Invoke(ended));
        Run.Current.Background.Track(last);
    }

    public void Add(Func<Task> operation, Action<Task>? onEnded = null) => Add<bool>(
        async () =>
        {
            await operation().ConfigureAwait(false);
            return true;
        },
        onEnded);

    private static async Task<T> RunAfter<T>(Task previous, Func<Task<T>> operation)
    {
        await previous.ConfigureAwait(false);
        return await Task.Run(operation).ConfigureAwait(false);
    }
}
