/*
 * Measures the game in a real window by starting this same program again under a virtual display.
 * Measure copies the save into a folder and launches the hidden command, which plays from that
 * folder and prints its figures as JSON. Measure then reads them back, so both halves rely on the
 * same command name and the shape of WindowFigures.
 */
using System.CommandLine;
using System.Diagnostics;
using Wyldhollow.Desktop;
using Wyldhollow.Desktop.Launching;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest.Bench;

/// <summary>
/// Runs the window's measurements in a process of their own, whose start and memory are then the game's alone.
/// </summary>
internal static class WindowProcess
{
    private const string CommandName = "window";
    private const int Width = 1280;
    private const int Height = 720;

    public static Command CreateCommand()
    {
        var folder = new Argument<string>("folder");
        var command = new Command(CommandName, "Measures in a window on the present display.") { folder };
        command.Hidden = true;
        command.SetAction(given => DesktopHost.Play(
            new LaunchOptions(given.GetValue(folder)!, Width, Height, Backend: null, Offline: false, Tester: false),
            loop => Console.WriteLine(LooseJson.Write(new WindowBench(loop).Measure()))));
        return command;
    }

    public static WindowFigures Measure(string save, string folder)
    {
        Directory.CreateDirectory(folder);
        // Without the overwrite flag this throws if the folder already holds a save.
        File.Copy(save, Path.Combine(folder, DataManager.fileName));

        string[] server = ["--auto-servernum", $"--server-args=-screen 0 {Width}x{Height}x24"];
        string[] game = ["dotnet", typeof(WindowProcess).Assembly.Location, "bench", CommandName, folder];
        var start = new ProcessStartInfo("xvfb-run", [.. server, .. game]) { RedirectStandardOutput = true };
        // Left in place, this variable could send the window to the desktop's own Wayland session
        // instead of the virtual X display.
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // Reads before waiting, because a child blocked on a full pipe would never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // Only the last line is parsed, so anything printed before the figures does no harm.
        return process.ExitCode == 0
            ? LooseJson.Read<WindowFigures>(output.TrimEnd().Split('\n')[^1])!
            : throw new InvalidOperationException($"The window's measurements failed:\n{output}");
    }
}
