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
        WaitUntil(() => SceneDirector.ActiveScene.Name == name && SceneDirector.FindScene(LoadingScene) is null, what: name);
}
