namespace Wyldhollow.Platform;

/// <summary>The switch that makes a stand-in fail or fall silent, as the service it stands for can.</summary>
public sealed class Outage
{
    private volatile Task gate = Task.CompletedTask;

    public void Fail(string reason) => gate = Task.FromException(new IOException(reason));

    public void Cancel() => gate = Task.FromCanceled(new CancellationToken(canceled: true));

    /// <summary>Holds every operation begun from now on until the task ends.</summary>
    public void StallUntil(Task release) => gate = release;

    public void End() => gate = Task.CompletedTask;

    internal async Task<T> Attempt<T>(Func<T> operation)
    {
        await gate.ConfigureAwait(false);
        return operation();
    }

    internal async Task Attempt(Action operation)
    {
        await gate.ConfigureAwait(false);
        operation();
    }
}
