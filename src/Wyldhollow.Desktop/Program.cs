using Wyldhollow.Desktop;

try
{
    if (CommandLine.Parse(args) is { } options)
        DesktopHost.Play(options, loop => loop.PlayToTheEnd());
    return 0;
}
catch (LaunchFailure failure)
{
    Console.Error.WriteLine($"wyldhollow: {failure.Message}");
    return 1;
}
