namespace Vyr.Backend.Hosting;

/// <summary>Leaves Ctrl+C and SIGTERM to the program that hosts the backend.</summary>
public sealed class GuestLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
