using System.Runtime.InteropServices;

namespace Wyldhollow.Desktop.Endings;

/// <summary>Turns Ctrl+C, a kill and a closed terminal into a request, so that the game saves before it goes.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool wasRaised;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, Hold))];
    }

    public bool WasRaised => wasRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Hold(PosixSignalContext context) => context.Cancel = wasRaised = true;
}
