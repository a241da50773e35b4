namespace Wyldhollow.Game.LiveEvents.Race;

/// <summary>A rival, whose sessions are drawn once and replayed against the clock.</summary>
public sealed class BotData
{
    private const int ShortestLastSession = 900;

    private static readonly (int Least, int End) FirstPause = (120, 420);
    private static readonly (int Least, int End) Session = (1200, 2400);
    private static readonly (int Least, int End) LongPause = (18000, 25200);
    private static readonly (int Least, int End) ShownStep = (20, 50);

    public string id = "";
    public string name = "";
    public string avatar = "1";
    public int finalPoint;
    public int totalTimePlay;
    public int top;
    public int previousDisplayPoint;
    public int currentPoint;

    /// <summary>Seconds of pause and of play by turns, a pause first.</summary>
    public List<int> timeSlices = [];

    public int CurrentPoint => currentPoint;

    public void Setup(int eventDuration)
    {
        totalTimePlay = Math.Min(totalTimePlay, eventDuration);

        // However late the board starts, a second is left to play in.
        var time = Math.Max(1, totalTimePlay);
        timeSlices = [Math.Min(Draw(FirstPause), time - 1)];
        while (true)
        {
            timeSlices.Add(Math.Min(Draw(Session), time - timeSlices.Sum()));
            var left = time - timeSlices.Sum();
            if (left < ShortestLastSession)
            {
                timeSlices[^1] += left;
                return;
            }

            timeSlices.Add(Math.Min(Draw(LongPause), left - ShortestLastSession));
        }
    }

    /// <summary>The shown points move in leaps, as if a person's scores came in now and then.</summary>
    public void CalculatePoint(int timePassed)
    {
        var total = PointsAfter(timePassed);
        if (total - currentPoint > Draw(ShownStep) || total >= finalPoint)
            currentPoint = total;
    }

    private static int Draw((int Least, int End) range) => Chance.Range(range.Least, range.End);

    private int PointsAfter(int seconds)
    {
        var sumPlay = timeSlices.Where((_, position) => position % 2 == 1).Sum();
        var total = 0;
        for (var i = 0; i + 1 < timeSlices.Count && seconds > 0; i += 2)
        {
            var (pause, play) = (timeSlices[i], timeSlices[i + 1]);
            var full = MathF.Ceiling((float)finalPoint / sumPlay * play);
            total += (int)(seconds < pause + play ? MathF.Ceiling(full / play * Math.Max(0, seconds - pause)) : full);
            seconds -= pause + play;
        }

        return total;
    }
}
