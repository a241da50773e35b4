using Wyldhollow.Desktop.Windowing;

namespace Wyldhollow.Playtest.Bench;

/// <summary>
/// Times the busy view's frames, the same with the crowd and the floor's, in turns whose order is reversed every other
/// round, so that whatever else the machine is doing weighs on all three alike, and the two views' turns stand side by
/// side.
/// </summary>
internal sealed class FrameTurns(WindowLoop loop, BusyIsland island)
{
    private const int Rounds = 20;
    private const int FramesPerTurn = 30;
    private const int SettlingFrames = 10;
    private const int AfterFloorFrames = 30;

    public Timings Frames { get; } = new();

    public Timings Floor { get; } = new();

    public Timings Crowded { get; } = new();

    /// <summary>The median over the rounds of the crowded turn's median frame over the plain turn's.</summary>
    public double PairedCrowdedRatio { get; private set; }

    public void Measure()
    {
        using var picture = new FloorPicture(Display.Size);
        var crowd = CrowdedMap.Place(island.Map);
        var ratios = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            var (plain, crowded) = (new Timings(), new Timings());
            var turns = new Action[]
            {
                () => TimeIsland(crowd, shown: false, plain, Frames),
                () => TimeIsland(crowd, shown: true, crowded, Crowded),
                () => TimeFloor(picture),
            };
            foreach (var turn in round % 2 == 0 ? turns : Enumerable.Reverse(turns))
                turn();
            ratios.Add(crowded.Median / plain.Median);
        }

        crowd.Destroy();
        PairedCrowdedRatio = ratios.Order().ElementAt(ratios.Count / 2);
    }

    private void TimeIsland(CrowdedMap crowd, bool shown, Timings turn, Timings all)
    {
        ShowCrowd(crowd, shown);
        island.Time(FramesPerTurn, turn);
        all.Add(turn);
    }

    private void TimeFloor(FloorPicture picture)
    {
        for (var i = 0; i < FramesPerTurn; i++)
            Floor.Time(() => loop.Window.Screen.Show(picture.Draw, Display.Size));

        // The frames just after the floor's run slower for a while, whichever view comes next.
        island.Time(AfterFloorFrames);
    }

    // What showing or hiding thousands of objects leaves to collect is collected before either kind of frame is timed.
    private void ShowCrowd(CrowdedMap crowd, bool shown)
    {
        crowd.Show(shown);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        island.Time(SettlingFrames);
    }
}
