using Wyldhollow.Desktop;

try
{
    if (CommandLine.Parse(args) is { } options)
        DesktopHost.Play(options);
    return 0;
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"wyldhollow: {failure.Message}");
    return 1;
}
