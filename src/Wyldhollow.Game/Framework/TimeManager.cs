using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Framework;

/// <summary>The wall clock behind every saved timestamp, the turn of the day and the minutes played.</summary>
public sealed class TimeManager : SceneSingleton<TimeManager>
{
    public const string RemoteVersionKey = "remote_game_version";

    private const float SecondsPerMinute = 60;

    private static readonly RunLocal<Action?> onNewDay = new();

    /// <summary>Whole seconds since 1970 UTC, straight from the device.</summary>
    public static long UnixTimeNow => (long)Utils.ConvertToUnixTime(Clock.UtcNow);

    /// <summary>The seconds from now until that time: negative once it has passed, and within an int.</summary>
    public static int SecondsUntil(long time) => (time - UnixTimeNow).ClampToInt();

    public static int SecondsSince(long time) => (UnixTimeNow - time).ClampToInt();

    private static DateTime Today => Utils.ConvertFromUnixTime(UnixTimeNow).Date;

    public static void SubscribeNewDayEvent(Action action) => onNewDay.Value += action;

    public static void UnsubscribeNewDayEvent(Action action) => onNewDay.Value -= action;

    /// <summary>Whether the last update check named a later version. A text that is no version is not newer.</summary>
    public static bool HasNewerVersion()
    {
        var remote = Preferences.GetString(RemoteVersionKey, GameVersion.Text);
        Log.Info(remote);
        return Version.TryParse(remote, out var newest) && Version.Parse(GameVersion.Text) < newest;
    }

    protected override void OnRegistration()
    {
        StartRoutine(WatchTheDate());
        StartRoutine(CountPlayTime());
    }

    private static IEnumerable<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SecondsPerMinute);
            if (ManagerContainer.Ready)
                DataWrapperInfo.TotalPlayTime = DataWrapperInfo.TotalPlayTime.Plus(1);
        }
    }

    private static IEnumerable<Wait> WatchTheDate()
    {
        var lastSeen = Today;
        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (Today == lastSeen)
                continue;

            lastSeen = Today;
            onNewDay.Value.Raise();
        }
    }
}
