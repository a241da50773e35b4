namespace Wyldhollow.Desktop.Endings;

/// <summary>Aborts the run over an exception that nobody caught on another thread.</summary>
internal sealed class ThreadFailures : IDisposable
{
    private readonly Run run;

    public ThreadFailures(Run run)
    {
        this.run = run;
        AppDomain.CurrentDomain.UnhandledException += HandOver;
    }

    public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= HandOver;

    // The process would end as soon as this returned, and only the main thread may stop the game and tell the player.
    private void HandOver(object sender, UnhandledExceptionEventArgs unhandled)
    {
        run.Abort((Exception)unhandled.ExceptionObject);
        Thread.Sleep(Timeout.Infinite);
    }
}
