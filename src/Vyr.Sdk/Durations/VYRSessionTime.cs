namespace Vyr.Sdk.Durations;

/// <summary>The length of the current session.</summary>
public sealed class VYRSessionTime() : AdAwareDuration("VYRSessionTime", hasSave: false)
{
    private const string Key = "session_time";
    private const string FirstSessionPreference = "is_first_session_time";

    public static VYRSessionTime GetInstance() => Run.State<VYRSessionTime>();

    public static void Start() => GetInstance().Start(Key);

    public static void Restart()
    {
        GetInstance().RemoveKey(Key);
        Start();
    }

    /// <summary>Reads the session and ends it: it counts 0 until the next start.</summary>
    public static int GetDuration() => GetInstance().End(Key) + GetInstance().TakePauseTime();

    /// <summary>True the first time that an installation asks.</summary>
    public static bool IsFirstSessionTime()
    {
        if (Preferences.Has(FirstSessionPreference))
            return false;
        Preferences.SetInt(FirstSessionPreference, 0);
        return true;
    }

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        Restart();
    }
}
