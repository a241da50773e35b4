/*
 * Adds the time spent in a pause to a tracker when an ad caused it. OnAdPause sets a mark, the
 * app's pause turns the mark into a start time, and the return adds the wall-clock difference to a
 * total that subclasses collect through TakePauseTime. The two signals may come in either order.
 */
namespace Vyr.Sdk.Durations;

/// <summary>A tracker for which a pause behind a full-screen ad counts as play, though no other pause does.</summary>
public abstract class AdAwareDuration(string keyData, bool hasSave)
    : VYRDuration<string>(keyData, VYRDurationMode.SingleKey, hasSave)
{
    private bool isApplicationPaused;
    private bool isMarkApplicationPause;
    private DateTime? timeStartPause;
    private int totalPauseTime;

    public virtual DateTime GetCurrentTime() => Clock.LocalNow;

    public void OnAdPause()
    {
        isMarkApplicationPause = true;
        if (isApplicationPaused)
            StartPause();
    }

    public void OnAdResume()
    {
        isMarkApplicationPause = false;
        if (!isApplicationPaused)
            CaculaTimePause();
    }

    public override void OnAppPause(bool pause)
    {
        isApplicationPaused = pause;
        base.OnAppPause(pause);
        if (pause && isMarkApplicationPause)
            StartPause();
        else if (!pause && !isMarkApplicationPause)
            CaculaTimePause();
    }

    /// <summary>Hands out the seconds spent behind ads, once.</summary>
    protected int TakePauseTime()
    {
        var seconds = totalPauseTime;
        totalPauseTime = 0;
        return seconds;
    }

    private void StartPause()
    {
        timeStartPause = GetCurrentTime();
        // The mark is used up here, so a later pause without an ad adds nothing.
        isMarkApplicationPause = false;
    }

    private void CaculaTimePause()
    {
        // Away from 10:00:00 to 10:00:30 adds 30; without a start time nothing is added.
        if (timeStartPause is { } start)
            totalPauseTime += (int)(GetCurrentTime() - start).TotalSeconds;
        // Cleared so that a second resume signal cannot count the same pause again.
        timeStartPause = null;
    }
}
