using Vyr.Sdk.Analytics;
using Vyr.Sdk.Durations;
using Vyr.Sdk.Requests;
using Vyr.Sdk.Users;
using Vyr.Sdk.Utilities;
using EngineLog = Wyldhollow.Engine.Logging.Log;

namespace Vyr.Sdk;

/// <summary>The base of the SDK object: its settings, and what it does as the application lives.</summary>
public abstract partial class VYRBehaviour : Component
{
    public const string SdkVersion = "1.2.1.3";

    public string appId = "";

    /// <summary>Login attempts for each <see cref="Init()"/>; 0 or less is unlimited.</summary>
    public int loginRetry = 20;

    public bool logRuntime;
    public int requestTimeOut = 10;
    public Environment environment;

    // Taken at construction, because background sends have no run of their own to ask.
    private readonly Run run = Run.Current;

    private RequestContentType requestContentType;
    private float timePlay;
    private bool hasLoadedTrackers;

    public static event Action OnLoginSuccess
    {
        add => Listeners.LoginSuccess += value;
        remove => Listeners.LoginSuccess -= value;
    }

    public static event Action<string?> OnMaintain
    {
        add => Listeners.Maintain += value;
        remove => Listeners.Maintain -= value;
    }

    /// <summary>Raised on the main thread for every failed request, with its address, code and message.</summary>
    public static event Action<string, long, string?> OnApiError
    {
        add => Listeners.ApiError += value;
        remove => Listeners.ApiError -= value;
    }

    /// <summary>Whole seconds of real time since the object woke; the duration trackers count on it.</summary>
    public int TimeCount { get; set; }

    private static SdkEvents Listeners => Run.State<SdkEvents>();

    public static VYRBehaviour? GetInstance() => Instances.Get<VYRBehaviour>();

    public string GetAppId() => appId;

    public string GetSDKVersion() => SdkVersion;

    public int GetTotalTimePlay() => VYRTotalTimePlay.GetTotalTimePlay();

    public RequestContentType GetRequestContentType() => requestContentType;

    public void SetRequestContentType(RequestContentType type) => requestContentType = type;

    /// <summary>Call just before a full-screen ad, so that the time spent behind it counts as play.</summary>
    public void OnAdPause()
    {
        VYRTotalTimePlay.GetInstance().OnAdPause();
        VYRSessionTime.GetInstance().OnAdPause();
    }

    public void OnAdResume()
    {
        VYRTotalTimePlay.GetInstance().OnAdResume();
        VYRSessionTime.GetInstance().OnAdResume();
    }

    public virtual void Log(string message) => Write(EngineLog.Info, message);

    public virtual void LogError(string? errorMessage) => Write(EngineLog.Error, errorMessage ?? "");

    public virtual void LogWarning(string errorMessage) => Write(EngineLog.Warning, errorMessage);

    public virtual void LogException(Exception exception) => Write(EngineLog.Exception, exception);

    protected override void OnWake()
    {
        StartRoutine(CountSeconds());
        EventTypes = VYRAnalytics.InitEventType();
        SceneDirector.SceneLoaded += OnSceneLoaded;
        Instances.Set(this);
        DomainHelper.SetDomain(environment);
    }

    protected override void OnStart()
    {
        foreach (var tracker in DurationTrackers.All)
            tracker.OnLoadGame();
        hasLoadedTrackers = true;
    }

    protected override void OnPhysicsStep()
    {
        if (Constants.DelaySendTimePlay <= 0)
            return;
        timePlay += Clock.PhysicsStep;
        if (timePlay < Constants.DelaySendTimePlay)
            return;
        VYRAnalytics.TimePlayRealTimeLog(timePlay);
        timePlay = 0;
    }

    protected override void OnDestroy() => SceneDirector.SceneLoaded -= OnSceneLoaded;

    protected override void OnAppPause(bool paused)
    {
        ForEachTracker(tracker => tracker.OnAppPause(paused));
        if (IsLoggedIn)
            Attempt.Quietly(paused ? ReportPause : ReportResume);
    }

    protected override void OnAppQuit()
    {
        ForEachTracker(tracker => tracker.OnAppQuit());
        ReportLeaving();
    }

    private static void ReportScene(string name) =>
        Attempt.Quietly(() => VYRUser.SetUserProperties(new Property(PropertyPreset.scene, name)));

    private static void ReportResume()
    {
        VYRSessionTime.Restart();
        ReportScene(SceneDirector.ActiveScene.Name);
    }

    private void ReportPause()
    {
        ReportLeaving();
        FlushEvents();
    }

    private void ReportLeaving()
    {
        VYRAnalytics.SessionTimeLog(IsNewUser);
        ReportScene("");
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (IsDestroyed)
            return;
        ReportScene(scene.Name);
        Log("scene loaded " + scene.Name);
        VYRAnalytics.CounterLog([new CounterItem(scene.Name, 1)], "scene_active", "", "", "", "");
    }

    private void ForEachTracker(Action<VYRDuration<string>> tell)
    {
        // A tracker that has loaded nothing yet would save its emptiness over the stored totals.
        if (hasLoadedTrackers)
            Array.ForEach(DurationTrackers.All, tell);
    }

    private IEnumerable<Wait> CountSeconds()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            TimeCount++;
        }
    }

    private void Write<T>(Action<T> level, T entry)
    {
        if (logRuntime)
            level(entry);
    }
}
