using Wyldhollow.Desktop;

try
{
    return CommandLine.Parse(args) is { } options ? Play(options) : 0;
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"wyldhollow: {failure.Message}");
    return 1;
}

static int Play(LaunchOptions options)
{
    // A failure on another thread ends the process without passing through here.
    AppDomain.CurrentDomain.UnhandledException += (_, unhandled) =>
    {
        FatalError.Report((Exception)unhandled.ExceptionObject, options.LogFolder);
        Environment.Exit(FatalError.ExitCode);
    };

    try
    {
        DesktopHost.Play(options, loop => loop.PlayToTheEnd());
        return 0;
    }
    catch (Exception failure) when (failure is not LaunchFailure)
    {
        FatalError.Report(failure, options.LogFolder);
        return FatalError.ExitCode;
    }
}
