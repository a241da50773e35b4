/*
 * Builds the bench command and runs it on one save file. The windowed measurements come first,
 * from a process of their own, and then a single headless game is handed from one bench to the
 * next, each starting from the state the last one left. Everything is gathered into one set of
 * rounded figures, which is printed together with the errors from both games.
 */
using System.CommandLine;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Measures speed and memory late in the game. A missed goal is a figure to read, not a failure.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var save = new Option<string>("--save")
        {
            Description = "The save to measure a copy of; the bot's at the last quest if left out.",
            DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "Bench", "late-game.dat"),
        };
        var command = new Command("bench", "Measures speed and memory; see docs/performance.md.")
        {
            save,
            WindowProcess.CreateCommand(),
        };
        command.SetAction(given => Run(given.GetValue(save)!));
        return command;
    }

    private static int Run(string save)
    {
        using var game = new HeadlessGame();
        var window = WindowProcess.Measure(save, Path.Combine(game.DataFolder, "window"));
        // The copy must be in place before Launch for the game to start from this save, and
        // playing on it leaves the given file untouched.
        File.Copy(save, Path.Combine(game.DataFolder, DataManager.fileName));
        game.Launch();
        var ticks = TickBench.Measure(game);
        var memoryGrowth = TripBench.MeasureGrowth(game);
        // Comes last because it begins a new run, which would take the late-game island away from
        // the other benches.
        var movers = MoversBench.Measure(game);

        foreach (var (what, worstMs) in window.Hitches)
            Console.WriteLine($"Longest frame, {what}: {worstMs:0.0} ms");
        Console.WriteLine($"The movers allocated {movers.Bytes} bytes a frame.");
        Console.WriteLine($"Crowded frames over plain ones, turn by turn: {window.PairedCrowdedRatio:0.000} (median).");
        var figures = new
        {
            frameMs = Math.Round(window.FrameMs, 2),
            floorMs = Math.Round(window.FloorMs, 2),
            tickMs = Math.Round(ticks.Busy.Median, 3),
            tickP99Ms = Math.Round(ticks.Busy.Percentile(99), 3),
            crowdedTickMs = Math.Round(ticks.Crowded.Median, 3),
            crowdedFrameMs = Math.Round(window.CrowdedFrameMs, 2),
            bytesPerTick = ticks.Busy.BytesEach,
            moversMs = Math.Round(movers.Ms, 3),
            firstFrameMs = Math.Round(window.FirstFrameMs),
            peakMb = Math.Round(window.PeakMb),
            popupMs = Math.Round(window.PopupMs, 1),
            loadingWorstFrameMs = Math.Round(window.Arrival.LoadingWorstFrameMs, 1),
            arrivalP95Ms = Math.Round(window.Arrival.ArrivalP95Ms, 2),
            stillP95Ms = Math.Round(window.Arrival.StillP95Ms, 2),
            memoryGrowth = Math.Round(memoryGrowth, 3),
        };
        // What Verdict.Print returns becomes the command's exit code. A message the headless game
        // logged many times is passed on once.
        return Verdict.Print(figures, [.. window.Errors, .. game.Log.TakeErrors().Distinct()]);
    }
}
