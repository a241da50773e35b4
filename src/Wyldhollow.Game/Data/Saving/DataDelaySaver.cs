namespace Wyldhollow.Game.Data.Saving;

/// <summary>Has the save written every few seconds, when the game is put away, and when it is closed.</summary>
public sealed class DataDelaySaver : Component
{
    private const float IntervalSeconds = 5;

    private Action<bool>? write;
    private Action? writeInBackground;
    private bool isWriteDue;

    /// <summary>The real time of the last write.</summary>
    public double LocalDataTimeStamp { get; set; }

    public void Init(Action<bool> callback, Action inBackground)
    {
        write = callback;
        writeInBackground = inBackground;
        LocalDataTimeStamp = Clock.RealTime;
    }

    /// <summary>Has the next write made at the end of this frame, not at the interval.</summary>
    public void WriteThisFrame() => isWriteDue = true;

    // Not the component's own quit call, which comes before those of the screens that still owe the player something.
    protected override void OnWake() => Run.Current.Quitting += SaveEverything;

    protected override void OnLateUpdate()
    {
        if (!isWriteDue && Clock.RealTime - LocalDataTimeStamp <= IntervalSeconds)
            return;

        isWriteDue = false;
        writeInBackground?.Invoke();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            write?.Invoke(true);
    }

    private void SaveEverything()
    {
        // Experience, levels and the dungeon loop change without asking for a save.
        DataManager.RequestSave();
        write?.Invoke(true);
    }
}
