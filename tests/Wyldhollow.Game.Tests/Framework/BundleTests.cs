/*
 * Checks when bundles are downloaded, retried and cleared, and that sprites arrive with a delay.
 * The test class is itself the bundle source: it notes each tag whose size is asked for and
 * answers at once with success, or with an IOException at the step named in failingStep. Finished
 * downloads are recognised by their "Bundle_" preference.
 */
using Wyldhollow.Engine.Assets;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class BundleTests : IDisposable, IBundleSource
{
    private readonly TestGame game = new();
    private readonly List<string> asked = [];
    private string? failingStep;

    /// <summary>
    /// Has to be in place before a test launches the game, since launching already asks for a
    /// bundle.
    /// </summary>
    public BundleTests() => Bundles.Source = this;

    public void Dispose() => game.Dispose();

    Task<long> IBundleSource.GetDownloadSize(string tag)
    {
        asked.Add(tag);
        return failingStep == "size" ? Task.FromException<long>(new IOException()) : Task.FromResult(100L);
    }

    Task IBundleSource.Download(string tag) => failingStep == "download"
        ? Task.FromException(new IOException())
        : Task.CompletedTask;

    [Fact]
    public void A_group_is_fetched_once_the_player_reaches_its_level()
    {
        game.Launch();
        Assert.Equal(["wyldhollow"], asked);

        // Setting the level alone is not relied on; the message announces it. Level 3 is enough
        // for the dungeon but not for emberreach.
        DataWrapperInfo.Level = 3;
        Bus.Send(OzmMessageType.OnLevelUp);
        game.Step(3);

        Assert.Equal((1, 0), (Preferences.GetInt("Bundle_dungeon"), Preferences.GetInt("Bundle_emberreach")));
    }

    [Theory]
    [InlineData("size")]
    [InlineData("download")]
    public void A_failure_is_not_taken_for_done_and_is_tried_again_a_quarter_of_an_hour_later(string step)
    {
        failingStep = step;
        game.Launch();
        Assert.False(Preferences.Has("Bundle_wyldhollow"));

        failingStep = null;
        SceneDirector.UnloadAsync(SceneDirector.ActiveScene);
        // The retry is due after 900 seconds: at 890 there is still one request, at 901 the second
        // has succeeded.
        game.Wait(890);
        Assert.Single(asked);
        game.Wait(11);
        Assert.Equal(1, Preferences.GetInt("Bundle_wyldhollow"));
    }

    [Fact]
    public void Stale_bundles_are_cleared_at_the_first_start_of_a_version_only()
    {
        var stale = Directory.CreateDirectory(Path.Combine(Bundles.CacheFolder, "island", "old")).FullName;
        game.Launch();
        Assert.False(Directory.Exists(stale));

        Directory.CreateDirectory(stale);
        // The version is unchanged at this second start, so the same folder is now left alone.
        game.Restart();
        Assert.True(Directory.Exists(stale));
    }

    [Fact]
    public void Sprites_arrive_later_whether_asked_of_a_loading_atlas_or_by_a_shared_icons_id()
    {
        var view = new SpriteView();
        Sprite? icon = null;
        game.Spawn(new AtlasManager { atlasRef = "Pictures" }).AssignSprite("title", view);
        SpriteManager.LoadIcon("research_b_5", sprite => icon = sprite);
        // Both are still null right after the request, so callers must not expect a sprite on
        // return.
        Assert.Equal((null, null), (view.Sprite, icon));

        game.Step(3);

        Assert.Equal((Sprites.Get("Pictures/title"), Sprites.Get("World/b_5")), (view.Sprite, icon));
    }
}
