namespace Wyldhollow.Game.Services.Accounts;

/// <summary>Runs the operations on the cloud account one after another, in the order they were asked for.</summary>
public sealed class CloudQueue
{
    private Task last = Task.CompletedTask;

    /// <summary>Starts the operation now when none is running, else on whichever thread ends the one before.</summary>
    public Task<T> Add<T>(Func<Task<T>> operation)
    {
        var task = RunAfter(last, operation);
        last = task.ContinueWith(static _ => { }, TaskContinuationOptions.ExecuteSynchronously);
        Run.Current.Background.Track(last);
        return task;
    }

    public Task Add(Func<Task> operation) => Add(async () =>
    {
        await operation().ConfigureAwait(false);
        return true;
    });

    private static async Task<T> RunAfter<T>(Task previous, Func<Task<T>> operation)
    {
        await previous.ConfigureAwait(false);
        return await operation().ConfigureAwait(false);
    }
}
