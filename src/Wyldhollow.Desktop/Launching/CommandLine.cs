/*
 * Turns the argument array into checked LaunchOptions, or throws a LaunchFailure about the first
 * thing found wrong. Parse declares the options, lets the library split the line, then passes the
 * size, folder and server texts through their own checks. Nothing is written to the disk here;
 * DataFolderLock creates the folder later.
 */
using System.CommandLine;
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Net;

namespace Wyldhollow.Desktop.Launching;

/// <summary>Reads and checks the options.</summary>
public static class CommandLine
{
    private const string UsualSize = "1280x720";
    private const int LongestSide = 16384;

    /// <summary>Null when the line only asked for help or the version, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataDir = Valued("--data-dir", "DIR", "Where the save, the settings and the logs are kept.");
        var size = Valued("--size", "WxH", $"The window's size; {UsualSize} if left out.");
        var backend = Valued("--backend", "URL", "A server to use in place of the embedded one.");
        var offline = new Option<bool>("--offline") { Description = "Play as if there were no network." };
        var tester =
            new Option<bool>("--tester") { Description = "Have the embedded server unlock the tester's tools." };
        var command = new RootCommand("Raise an island from the sea.") { dataDir, size, backend, offline, tester };
        var line = command.Parse(args);

        // Comes before the test of Action, because a faulty line carries an action too, and
        // running that would return null instead of failing.
        if (line.Errors is [var error, ..])
            throw new LaunchFailure($"{error.Message} See --help.");
        // The root command is given no action, so one found here belongs to the built-in help or
        // version option.
        if (line.Action is not null)
        {
            line.Invoke();
            return null;
        }

        var (width, height) = ParseSize(line.GetValue(size) ?? UsualSize);
        return new LaunchOptions(
            ParseFolder(line.GetValue(dataDir)),
            width,
            height,
            ParseOrigin(line.GetValue(backend)),
            line.GetValue(offline),
            line.GetValue(tester));
    }

    private static Option<string> Valued(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// DoNotVerify gives the path even if that directory does not exist yet; without it the result
    /// would be empty and the default folder relative to the working directory.
    /// </summary>
    private static string ParseFolder(string? text) => text switch
    {
        null => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            GameWindow.Title),
        _ when string.IsNullOrWhiteSpace(text) => throw new LaunchFailure("--data-dir needs the name of a folder."),
        _ => Path.GetFullPath(text),
    };

    /// <summary>
    /// Exactly two parts are needed: "1280X720" gives (1280, 720), while "800x600x32" splits into
    /// three and is refused.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var first, var second] && IsSide(first, out var width)
            && IsSide(second, out var height)
            ? (width, height)
            : throw new LaunchFailure(
                $"--size needs WxH with sides of {GameWindow.ShortestSide} to {LongestSide} pixels, not '{text}'.");

    /// <summary>
    /// Text that is empty, not a number or too large for an int gives false, not an exception.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is >= GameWindow.ShortestSide and <= LongestSide;

    // The login token travels with every request, so plain http is for this machine only.
    private static Uri? ParseOrigin(string? text) =>
        text is null ? null
        : Uri.TryCreate(text, UriKind.Absolute, out var origin) && Network.IsSecure(origin) ? origin
        : throw new LaunchFailure($"--backend needs an https address, or http on this machine, not '{text}'.");
}
