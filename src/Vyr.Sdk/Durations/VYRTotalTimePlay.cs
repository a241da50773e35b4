/*
 * Keeps one running total across runs and adds ad pauses to it.
 */
namespace Vyr.Sdk.Durations;

/// <summary>The play time of the whole installation.</summary>
public sealed class VYRTotalTimePlay() : AdAwareDuration("VYRTotalTimePlay", hasSave: true)
{
    private const string Key = "time_play_no_pause";

    public static VYRTotalTimePlay GetInstance() => Run.State<VYRTotalTimePlay>();

    public static int GetTotalTimePlay() => GetInstance().GetCurrentTotalTimePlay();

    public int GetCurrentTotalTimePlay() => GetDuration(Key);

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        // Start would reset the total loaded from the last run to 0.
        if (!Exist(Key))
            Start(Key);
    }

    public override int GetDuration(string key)
    {
        var seconds = base.GetDuration(key);
        if (key != Key)
            return seconds;
        // Ad seconds are handed out once, so they are stored at once: 100 played and 30 behind ads
        // become a new base of 130.
        seconds += TakePauseTime();
        Set(key, seconds);
        return seconds;
    }
}
