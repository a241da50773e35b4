/*
 * Runs the windowed benches one after another on the same loop and packs their results into one
 * record. The first frame and the arrival must come first, as they can be seen only once per
 * process. The hitch hunt comes after the frame turns because it moves the player away from the
 * busiest view.
 */
using System.Diagnostics;
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Plays the real window's frames as fast as they go, each a sixtieth of a second of the game.</summary>
internal sealed class WindowBench(WindowLoop loop)
{
    private const int WarmUpFrames = 240;
    private const double BytesPerMb = 1024 * 1024;

    public WindowFigures Measure()
    {
        using var process = Process.GetCurrentProcess();
        PlayFrame();
        // Counts from the start of the process, so the runtime's own loading is included.
        var firstFrame = DateTime.Now - process.StartTime;
        var arrival = new ArrivalBench(PlayFrame).Measure();

        var island = new BusyIsland(PlayFrame);
        island.EmployWorkers();
        island.StandInBusiestView();
        island.Time(WarmUpFrames);
        var turns = new FrameTurns(loop, island);
        turns.Measure();
        var hunt = new HitchHunt(island, loop.Window, PlayFrame);
        var hitches = hunt.Measure();
        // Drops the values the Process object has cached, so the peak read below covers the whole
        // run.
        process.Refresh();
        return new WindowFigures(
            turns.Frames.Median,
            turns.Floor.Median,
            turns.Crowded.Median,
            turns.PairedCrowdedRatio,
            firstFrame.TotalMilliseconds,
            process.PeakWorkingSet64 / BytesPerMb,
            hunt.WorstOpening,
            hitches,
            arrival,
            ReadErrors());
    }

    private static string[] ReadErrors() =>
    [
        .. Directory.EnumerateFiles(DataFolder.PathOf("logs")).SelectMany(File.ReadLines)
            .Where(line => line.Contains("[ERR]")),
    ];

    private void PlayFrame() => loop.PlayFrame(ManualRun.FrameSeconds);
}
