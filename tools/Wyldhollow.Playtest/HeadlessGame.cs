using Microsoft.AspNetCore.Http;
using Vyr.Backend;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Game;

namespace Wyldhollow.Playtest;

/// <summary>The real game without a window, on a manual clock.</summary>
public class HeadlessGame : ManualRun
{
    private const string FirstMap = "Surface_1";
    private const string LoadingScene = "LOADING";

    public HeadlessGame(Func<RunSettings, RunSettings>? adjust = null)
        : base(adjust)
    {
    }

    public GameOptions Options { get; set; } = new();

    /// <summary>
    /// The embedded server, once <see cref="GoOnline"/> has started it. Without it the game is offline.
    /// </summary>
    public BackendHost? Backend { get; private set; }

    /// <summary>Starts a backend on a real socket for the launches that follow.</summary>
    /// <param name="onRequest">Awaited before the server answers each request.</param>
    public void GoOnline(bool tester = false, Func<HttpRequest, Task>? onRequest = null)
    {
        Backend = BackendHost.Start(new BackendOptions(Path.Combine(DataFolder, "backend"))
        {
            Tester = tester,
            Time = WallClock,
            HoldsFolder = Run.Settings.HoldsDataFolder,
            OnFailure = failure => Log.Write(LogLevel.Exception, failure.ToString()),
            OnRequest = onRequest,
        });
        Options = Options with { Backend = new Uri(Backend.Origin) };
    }

    /// <summary>Starts the game and plays until the island shows.</summary>
    public void Launch()
    {
        GameLauncher.Start(Options);
        WaitForScene(FirstMap);
    }

    /// <summary>Quits, stays away for a while, and launches again on the same data folder.</summary>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        BeginNewRun(away, crash);
        Launch();
    }

    /// <summary>Plays until the scene is open and the loading screen has gone.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(
            () => SceneDirector.ActiveScene.Name == name && SceneDirector.FindScene(LoadingScene) is null,
            what: name);

    public override void Dispose()
    {
        Run.Background.WaitForAll(Run.Settings.QuitGrace);
        Backend?.Dispose();
        GC.SuppressFinalize(this);
        base.Dispose();
    }
}
