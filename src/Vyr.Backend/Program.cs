/*
 * Turns command-line arguments into options, starts the backend and blocks the main thread until
 * SIGINT or SIGTERM arrives. The host is then disposed on the way out of Main, with exit code 0.
 * An exception, such as from a port that is taken or not a number, is printed and gives 1.
 */
using System.Runtime.InteropServices;

namespace Vyr.Backend;

/// <summary>Runs the backend by itself: <c>dotnet run -- [--data-dir DIR] [--port N] [--tester true]</c>.</summary>
internal static class Program
{
    private const int DefaultPort = 5180;
    private const string DefaultFolder = "backend-data";

    private static int Main(string[] args)
    {
        try
        {
            using var host = BackendHost.Start(ReadOptions(args));
            Console.WriteLine($"Listening on {host.Origin}");
            WaitForSignal();
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"The backend could not start: {failure.Message}");
            return 1;
        }
    }

    private static BackendOptions ReadOptions(string[] args)
    {
        var line = new ConfigurationBuilder().AddCommandLine(args).Build();
        return new BackendOptions(line["data-dir"] ?? DefaultFolder)
        {
            Port = line.GetValue("port", DefaultPort),
            Tester = line.GetValue("tester", false),
            OnFailure = Console.Error.WriteLine,
        };
    }

    private static void WaitForSignal()
    {
        using var stopped = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stopped.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Without this the default handling would end the process before Main could dispose
            // the host.
            signal.Cancel = true;
            stopped.Set();
        }
    }
}
