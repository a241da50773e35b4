using System.Diagnostics;

namespace Wyldhollow.Playtest.Bench;

/// <summary>
/// Plays from the first picture to the island, timing the loading screen's frames, then the first seconds on the
/// island and as many frames on the same spot a minute later, where nothing new is left to see.
/// </summary>
internal sealed class ArrivalBench(Action playFrame)
{
    private const int FramesPerSecond = 60;
    private const int WatchedFrames = 20 * FramesPerSecond;
    private const int LaterFrames = 60 * FramesPerSecond;
    private const int Percentile = 95;

    private static bool IsLoading => SceneDirector.FindScene(Constants.SceneName.LOADING) is not null;

    private static bool HasArrived => SceneDirector.ActiveScene.Name == Islands.Wyldhollow && !IsLoading;

    public ArrivalFigures Measure()
    {
        var loading = PlayThroughLoading();
        var island = new BusyIsland(playFrame);
        var arrival = island.Time(WatchedFrames);
        island.Time(LaterFrames - WatchedFrames);
        var still = island.Time(WatchedFrames);
        return new ArrivalFigures(loading, arrival.Percentile(Percentile), still.Percentile(Percentile));
    }

    // A frame counts if the loading screen was open as it began or as it ended.
    private double PlayThroughLoading()
    {
        var longest = 0d;
        while (!HasArrived)
        {
            var (wasLoading, began) = (IsLoading, Stopwatch.GetTimestamp());
            playFrame();
            if (wasLoading || IsLoading)
                longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return longest;
    }
}
