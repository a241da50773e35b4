using Wyldhollow.Engine.Net;
using Wyldhollow.Game.Services.Sdk;

namespace Wyldhollow.Game.Framework.SceneFlow;

/// <summary>Every change of scene goes through here, most of them behind the loading screen.</summary>
public sealed class SceneController : SceneSingleton<SceneController>
{
    private const int SpareFrames = 30;
    private const float BundlePollSeconds = 0.06f;
    private const float PlainPollSeconds = 0.1f;
    private const float CoverSeconds = 0.4f;
    private const float UnloadHeadStartSeconds = 0.1f;
    private const float SettleSeconds = 1;
    private const float UnloadShare = 0.5f;
    private const float UnloadStep = 0.06f;
    private const float ShortestAdWaitSeconds = 3;
    private const float LongestAdWaitSeconds = 5;

    private bool canLoadScene = true;
    private Scene? currentScene;
    private LoadSceneController? loadingScreen;

    /// <summary>Starts a switch and returns at once. There is no way from a bundle scene to a plain one.</summary>
    public void LoadScene(
        string sceneName, bool isCurrentBundle = true, bool isNextBundle = true, bool isWaitAOA = false)
    {
        Clock.Scale = 1;
        if (isCurrentBundle && isNextBundle)
            StartRoutine(BundleToBundle(sceneName, isWaitAOA));
        else if (isNextBundle)
            StartRoutine(PlainToBundle(sceneName));
        else if (!isCurrentBundle)
            SimpleLoad(sceneName);
    }

    /// <summary>
    /// Stops the open scene for good. Call it before swapping the save record: a scene lives on for a moment behind
    /// the loading screen, and its workers and buildings would go on writing, now into the new record.
    /// </summary>
    public static void HaltActiveScene()
    {
        foreach (var root in SceneDirector.ActiveScene.Roots.ToArray())
            root.SetActive(false);
    }

    public void SimpleLoad(string sceneName) => StartRoutine(PlainToPlain(sceneName));

    /// <summary>Replaces every open scene, with no loading screen.</summary>
    public void LoadSceneInstantly(string sceneName) =>
        BeginLoading(sceneName, additive: false).Completed += load => currentScene = load.Scene;

    protected override void OnRegistration() => Clock.Scale = 1;

    protected override void OnUpdate()
    {
        Display.VerticalSync = false;
        Display.TargetFrameRate = Display.RefreshRate + SpareFrames;
    }

    private static SceneOperation BeginLoading(string sceneName, bool additive = true)
    {
        // Before the map wakes, because its popups read which map they are on.
        if (sceneName.Contains(Constants.SceneName.SURFACE))
            PlayerPrefController.CurrentMap = sceneName;
        return SceneDirector.LoadAsync(sceneName, additive);
    }

    private static IEnumerable<Wait> Poll(SceneOperation operation, float interval)
    {
        while (!operation.IsDone)
            yield return Wait.RealSeconds(interval);
    }

    private IEnumerable<Wait> BundleToBundle(string sceneName, bool isWaitAOA)
    {
        // A quick update check lets the splash ask to leave before the switch that opened it has noted it.
        yield return Wait.Until(() => canLoadScene);
        var began = Clock.RealTime;

        // A tool may have replaced the scene behind our back.
        var left = currentScene is { IsAwake: true } ? currentScene : SceneDirector.ActiveScene;
        yield return Wait.For(CoverAndLeave(left, BundlePollSeconds));
        if (isWaitAOA && Network.IsReachable)
            yield return Wait.For(OfferAppOpenAd(began));
        yield return Wait.For(Enter(sceneName, BundlePollSeconds));
        Log.Info($"Activate Scene: {currentScene?.Name}");

        // The old map and the new one's making are garbage now, and a collection behind the curtain is not felt.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
        yield return Wait.For(Uncover());
        Log.Info($"Uncovered Scene: {currentScene?.Name}");
    }

    private IEnumerable<Wait> PlainToBundle(string sceneName)
    {
        yield return Wait.For(PassGate());
        var left = SceneDirector.ActiveScene;
        var load = BeginLoading(sceneName);
        yield return Wait.For(Poll(load, PlainPollSeconds));
        Activate(load);
        SceneDirector.UnloadAsync(left);
        canLoadScene = true;
    }

    private IEnumerable<Wait> PlainToPlain(string sceneName)
    {
        yield return Wait.For(PassGate());
        yield return Wait.For(CoverAndLeave(SceneDirector.ActiveScene, PlainPollSeconds));
        yield return Wait.For(Enter(sceneName, PlainPollSeconds));
        yield return Wait.For(Uncover());
        canLoadScene = true;
    }

    private IEnumerable<Wait> PassGate()
    {
        while (!canLoadScene)
            yield return Wait.RealSeconds(PlainPollSeconds);
        canLoadScene = false;
    }

    private IEnumerable<Wait> CoverAndLeave(Scene? left, float interval)
    {
        yield return Wait.For(Poll(SceneDirector.LoadAsync(Constants.SceneName.LOADING), interval));
        VYRController.Instance?.LogFtueFunnel(VYRFunnel.loading);
        loadingScreen = SceneDirector.FindFirst<LoadSceneController>();
        MapWarmup.Begin();
        yield return Wait.RealSeconds(CoverSeconds);

        var unload = SceneDirector.UnloadAsync(left);
        yield return Wait.RealSeconds(UnloadHeadStartSeconds);
        for (var progress = 0f; !unload.IsDone && progress < UnloadShare;)
        {
            yield return Wait.RealSeconds(interval);
            progress = Math.Min(progress + UnloadStep, unload.Progress * UnloadShare);
            loadingScreen?.UpdateLoadingBar(progress);
        }
    }

    // An ad network that never reports must not keep the player out of the game.
    private IEnumerable<Wait> OfferAppOpenAd(float began)
    {
        for (var waited = 0f; waited < LongestAdWaitSeconds; waited = Clock.RealTime - began)
        {
            if (waited > ShortestAdWaitSeconds && AdsController.Instance is { CountAOA: > 0 } ads)
            {
                ads.ShowAOA();
                yield break;
            }

            loadingScreen?.UpdateLoadingBar(UnloadShare * Math.Min(waited / ShortestAdWaitSeconds, 1));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> Enter(string sceneName, float interval)
    {
        var load = BeginLoading(sceneName);
        while (!load.IsDone)
        {
            yield return Wait.RealSeconds(interval);
            loadingScreen?.UpdateLoadingBar(float.Lerp(UnloadShare, 1, load.Progress));
        }

        // The failure is in the log; the player is better off at home than behind the loading screen for ever.
        if (load.Scene is not null)
            Activate(load);
        else if (sceneName != Constants.SceneName.FIRST_MAP || ConfigManager.TryShippedTables("no map can be built"))
            yield return Wait.For(Enter(Constants.SceneName.FIRST_MAP, interval));
        else
            Run.Current.Abort(new InvalidOperationException($"{sceneName} cannot be built; the game's log says why."));
    }

    private IEnumerable<Wait> Uncover()
    {
        yield return Wait.RealSeconds(SettleSeconds - LoadSceneController.FadeOutSeconds);
        yield return Wait.For(CompilerSettling.WaitForQuiet());
        loadingScreen?.FadeOut();
        yield return Wait.RealSeconds(LoadSceneController.FadeOutSeconds);
        yield return Wait.For(Poll(SceneDirector.UnloadAsync(Constants.SceneName.LOADING), SettleSeconds));
    }

    private void Activate(SceneOperation load)
    {
        if (load.Scene is { } scene)
            SceneDirector.ActiveScene = currentScene = scene;
    }
}
