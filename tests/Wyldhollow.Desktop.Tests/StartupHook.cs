using System.Runtime.InteropServices;

/// <summary>
/// Loaded into the game by the runtime, which wants this very name, so that a test can make one of its threads fail.
/// </summary>
internal static class StartupHook
{
    public const string FailureSignal = "WINCH";

    public static void Initialize()
    {
        if (!OperatingSystem.IsWindows())
            GCHandle.Alloc(PosixSignalRegistration.Create(PosixSignal.SIGWINCH, _ => new Thread(Fail).Start()));
    }

    private static void Fail() => throw new InvalidOperationException("Failed on request.");
}
