using System.Diagnostics;
using Wyldhollow.Desktop.Windowing;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Plays the real window's frames as fast as they go, each a sixtieth of a second of the game.</summary>
internal sealed class WindowBench(WindowLoop loop)
{
    private const int WarmUpFrames = 240;
    private const int Rounds = 12;
    private const int FramesPerRound = 30;
    private const int SettlingFrames = 10;
    private const double BytesPerMb = 1024 * 1024;

    public WindowFigures Measure()
    {
        using var process = Process.GetCurrentProcess();
        PlayFrame();
        var firstFrame = DateTime.Now - process.StartTime;
        var arrival = new ArrivalBench(PlayFrame).Measure();

        var island = new BusyIsland(PlayFrame);
        island.EmployWorkers();
        island.StandInBusiestView();
        island.Time(WarmUpFrames);
        var (frames, floor, crowded) = TimeInTurns(island);
        var hunt = new HitchHunt(island, loop.Window, PlayFrame);
        var hitches = hunt.Measure();
        process.Refresh();
        return new WindowFigures(
            frames.Median,
            floor.Median,
            crowded.Median,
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

    // In turns, so that whatever else the machine is doing weighs on all alike.
    private (Timings Frames, Timings Floor, Timings Crowded) TimeInTurns(BusyIsland island)
    {
        var (frames, floor, crowded) = (new Timings(), new Timings(), new Timings());
        using var picture = new FloorPicture(Display.Size);
        var crowd = CrowdedMap.Place(island.Map);
        for (var round = 0; round < Rounds; round++)
        {
            ShowCrowd(island, crowd, shown: false);
            island.Time(FramesPerRound, frames);
            for (var i = 0; i < FramesPerRound; i++)
                floor.Time(() => loop.Window.Screen.Show(picture.Draw, Display.Size));
            ShowCrowd(island, crowd, shown: true);
            island.Time(FramesPerRound, crowded);
        }

        crowd.Destroy();
        return (frames, floor, crowded);
    }

    // What showing or hiding thousands of objects leaves to collect is collected before either kind of frame is timed.
    private static void ShowCrowd(BusyIsland island, CrowdedMap crowd, bool shown)
    {
        crowd.Show(shown);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        island.Time(SettlingFrames);
    }
}
