using Wyldhollow.Desktop;
using Wyldhollow.Desktop.Endings;
using Wyldhollow.Desktop.Launching;

try
{
    return CommandLine.Parse(args) is { } options ? Play(options) : 0;
}
catch (LaunchFailure failure)
{
    return Refusal.Report(failure);
}

static int Play(LaunchOptions options)
{
    try
    {
        DesktopHost.Play(options, loop => loop.PlayToTheEnd());
        return 0;
    }
    catch (Exception failure) when (failure is not LaunchFailure)
    {
        FatalError.Report(failure, options.LogFolder);

        // Not a return, which would wait for a thread that has failed and is being held.
        Environment.Exit(FatalError.ExitCode);
        throw;
    }
}
