using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Playtest.Bench;

/// <summary>Frames without drawing: on the busy island, and then with far more standing off screen.</summary>
internal static class TickBench
{
    private const int WarmUpFrames = 6 * 3600;
    private const int TimedFrames = 3 * 3600;

    public static (Timings Busy, Timings Crowded) Measure(HeadlessGame game)
    {
        var island = new BusyIsland(() => PlayFrame(game));
        island.EmployWorkers();
        island.StandInBusiestView();
        island.Time(WarmUpFrames);
        var busy = island.Time(TimedFrames);
        island.CheckWorkers();

        CrowdedMap.Place(island.Map);
        island.Time(TimedFrames);
        var crowded = island.Time(TimedFrames);
        island.CheckWorkers();
        return (busy, crowded);
    }

    // Not game.Step: that waits for other threads, which a real frame never does.
    private static void PlayFrame(HeadlessGame game)
    {
        game.WallClock.Advance(TimeSpan.FromSeconds(ManualRun.FrameSeconds));
        game.Run.Tick(ManualRun.FrameSeconds);
    }
}
