/*
 * Checks the order of scenes at launch, the wait for an ad, travel between maps and recovery from
 * a scene that fails. Scene changes take several frames, so tests start one and then wait until
 * the target scene exists. SceneLoaded handlers collect names where the order matters.
 */
using Wyldhollow.Engine.Net;
using static Wyldhollow.Game.Framework.Constants.SceneName;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class SceneFlowTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_opens_through_boot_splash_and_a_loading_screen_that_fills()
    {
        List<string> scenes = [], percentages = [];
        // Attached before the start, or the boot scene would be missed.
        SceneDirector.SceneLoaded += scene => scenes.Add(scene.Name);
        GameLauncher.Start(game.Options);

        game.WaitUntil(() =>
        {
            // Sampled at each check of the wait; the text is empty while no loading screen exists.
            // The samples must run from 0 to 100 without falling.
            percentages.Add(SceneDirector.FindFirst<LoadSceneController>()?.loadingText.Text ?? "");
            return scenes.Contains(FIRST_MAP) && SceneDirector.FindScene(LOADING) is null;
        });

        Assert.Equal([BOOT, SPLASH, LOADING, FIRST_MAP], scenes);
        Assert.Equal(["", FIRST_MAP], SceneDirector.Scenes.Select(scene => scene.Name));
        var shown = percentages.FindAll(text => text != "").ConvertAll(text => int.Parse(text.TrimEnd('%')));
        Assert.Equal((0, 100), (shown[0], shown[^1]));
        Assert.Equal(shown.Order(), shown);
    }

    /// <summary>
    /// Offline the wait is cut to about half a second; online it lasts 3 seconds with one report
    /// and 5 with none.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0.5f)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 0, 5)]
    public void The_wait_for_the_app_open_ad_is_skipped_offline_and_never_endless(
        bool online, int reports, float seconds)
    {
        game.Launch();
        game.Wait(10);
        Network.IsReachable = online;
        var began = Clock.RealTime;

        SceneController.Instance!.LoadScene(RESET, isWaitAOA: true);
        game.WaitUntil(() =>
        {
            // Set again at each check, so the count stays at the tested value throughout the wait.
            AdsController.Instance!.CountAOA = reports;
            return SceneDirector.FindScene(RESET) is not null;
        });

        Assert.InRange(Clock.RealTime - began, seconds, seconds + 0.4f);
    }

    [Fact]
    public void Travelling_unpauses_the_game_and_notes_the_map_while_the_reset_scene_leads_back_home()
    {
        game.Launch();
        DataWrapperMap.CurrentMap = DataWrapperMap.GetMapById(Islands.Emberreach);
        SceneController.Instance!.LoadScene(Islands.Emberreach);
        game.WaitForScene(Islands.Emberreach);
        Assert.Equal(Islands.Emberreach, PlayerPrefController.CurrentMap);

        DataManager.Current.ResetData();
        Clock.Scale = 0;
        SceneController.Instance!.LoadScene(RESET);
        // The clock must run again as soon as the load is asked for, before the new scene arrives.
        Assert.Equal(1, Clock.Scale);
        game.WaitForScene(RESET);
        game.Tap(SceneDirector.ActiveScene.Roots[0].FindInChildren<Button>()!);
        game.WaitForScene(FIRST_MAP);
        Assert.Equal(FIRST_MAP, PlayerPrefController.CurrentMap);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_sends_the_player_home()
    {
        game.Launch();
        // The home map may be the very scene being left, so the wait demands a different instance
        // of it.
        var left = SceneDirector.ActiveScene;

        SceneController.Instance!.LoadScene("Atlantis");
        game.WaitUntil(() => SceneDirector.FindScene(FIRST_MAP) is { } home && home != left);

        Assert.Contains("Atlantis", Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void A_second_switch_between_plain_scenes_waits_for_the_first()
    {
        game.Spawn(new SceneController { Persistent = true });
        List<string> loaded = [];
        // The loading scene is defined too, because each switch passes through it.
        foreach (var name in (string[])["Start", "First", "Second", LOADING])
            SceneDirector.Define(name, () => []);
        SceneDirector.Load("Start");
        SceneDirector.SceneLoaded += scene => loaded.Add(scene.Name);

        // Both calls return before anything has loaded. The second must queue, giving a complete
        // loading and target pair for each, instead of mixing the two.
        SceneController.Instance!.SimpleLoad("First");
        SceneController.Instance.SimpleLoad("Second");
        game.Wait(8);

        Assert.Equal([LOADING, "First", LOADING, "Second"], loaded);
        Assert.Equal(["", "Second"], SceneDirector.Scenes.Select(scene => scene.Name));
    }
}
