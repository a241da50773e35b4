/*
 * Brings the player back to the island behind the loading screen and checks how popups are
 * rehearsed there: made, shown for a moment and hidden again. Several tests look in on the way
 * through the callback of ComeBackBehindTheLoadingScreen and collect what they see for the
 * assertions. They ask IsNull before touching Instance, because Instance makes a popup that does
 * not exist yet. The constructor sets the renderer live, without which no popup is made ahead of
 * time.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Screens.Travel.Minimap;
using Wyldhollow.Game.Screens.Upgrade;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class PopupRehearsalTests : IDisposable
{
    // Late enough for the upgrade house to have something on offer.
    private readonly TestGame game = TestGame.AtQuest("q_m11");

    public PopupRehearsalTests()
    {
        game.ForgeSword();
        Run.State<Renderer>().IsLive = true;
    }

    private static (float Alpha, float Scale) PoseOf(PopupFrame frame) =>
        (frame.Window.Alpha, frame.Window.Owner.LocalScale.X);

    /// <summary>
    /// Asking Instance here would make the popups and so spoil the answer.
    /// </summary>
    private static bool AnyMade => !DungeonBackpackPanelController.IsNull || !MinimapUI.IsNull || !MapUI.IsNull;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Waits in two stages, because the player starts on the island with no loading screen: the
    /// second condition would already hold before the journey had begun. The callback runs ahead of
    /// that condition, so it also sees the last look.
    /// </summary>
    private void ComeBackBehindTheLoadingScreen(Action? eachFrame = null)
    {
        SceneController.Instance!.LoadScene(Islands.Wyldhollow);
        game.WaitUntil(
            () => SceneDirector.FindScene(Constants.SceneName.LOADING) is not null, what: "the loading screen");
        game.WaitUntil(
            () =>
            {
                eachFrame?.Invoke();
                return SceneDirector.ActiveScene.Name == Islands.Wyldhollow
                    && SceneDirector.FindScene(Constants.SceneName.LOADING) is null;
            },
            what: "the island");
    }

    [Fact]
    public void Behind_the_loading_screen_the_heavy_popups_are_made_and_hidden_again_and_time_goes_on()
    {
        ComeBackBehindTheLoadingScreen();

        var popups = new IPopup[]
        {
            DungeonBackpackPanelController.Instance, MinimapUI.Instance, MapUI.Instance, UpgradeUI.Instance,
        };
        Assert.All(popups, popup => Assert.False(popup.IsShowing));
        // The backpack pauses the game when opened, so a rehearsal that left that pause behind
        // would show here as 0.
        Assert.Equal(1, Clock.Scale);
        Assert.NotEmpty(DungeonBackpackPanelController.Instance.equipmentPanel.Cards);
        Assert.NotNull(MinimapUI.Instance.map.Camera);
        Assert.Contains(
            UpgradeUI.Instance.elementHolder.FindAllInChildren<UpgradeElement>(), line => line.Owner.IsActiveSelf);

        // The real opening still pauses the game and takes touches.
        DungeonBackpackPanelController.Instance.Show();
        game.Wait(0.5f);
        Assert.Equal((0f, true), (Clock.Scale, DungeonBackpackPanelController.Instance.frame.IsOpen));
    }

    [Fact]
    public void A_rehearsed_popup_is_shown_growing_for_one_frame_then_as_built_for_one_and_is_left_as_built()
    {
        var poses = new List<(float Alpha, float Scale)>();
        ComeBackBehindTheLoadingScreen(() =>
        {
            if (!DungeonBackpackPanelController.IsNull && DungeonBackpackPanelController.Instance.Owner.IsActive)
                poses.Add(PoseOf(DungeonBackpackPanelController.Instance.frame));
        });

        // The list holds exactly two poses, so a third frame on the screen would fail as surely as
        // a wrong pose.
        Assert.Equal([(0.5f, 0.9f), (1f, 1f)], poses);
        Assert.Equal((1f, 1f), PoseOf(DungeonBackpackPanelController.Instance.frame));
    }

    [Fact]
    public void No_popup_is_made_in_the_frame_in_which_the_island_starts()
    {
        // The island left and the island entered have the same name, so the old scene is kept to
        // tell them apart.
        var (left, madeByFrame) = (SceneDirector.ActiveScene, new List<bool>());
        ComeBackBehindTheLoadingScreen(() =>
        {
            if (SceneDirector.FindScene(Islands.Wyldhollow) is { } island && island != left)
                madeByFrame.Add(AnyMade);
        });

        // The first look follows the frame that woke the island, the second the frame in which it started.
        Assert.Equal([false, false], madeByFrame.Take(2));
        // Shows that the two early looks were false because of timing and not because nothing was
        // made at all.
        Assert.True(AnyMade);
    }

    [Fact]
    public void A_rehearsed_popup_is_shown_only_from_the_frame_after_it_was_made()
    {
        bool? shownAsMade = null;
        ComeBackBehindTheLoadingScreen(() =>
        {
            // The null check keeps the first look at the finished minimap and ignores later ones.
            // Had it never been made, the value would stay null, which Assert.False also rejects.
            if (shownAsMade is null && !MinimapUI.IsNull)
                shownAsMade = MinimapUI.Instance.Owner.IsActive;
        });

        Assert.False(shownAsMade);
    }

    /// <summary>
    /// Each case takes away one of the two conditions: first the renderer is live but no loading
    /// screen covers the visit, then the screen is there but the renderer is not live.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Without_a_loading_screen_or_a_window_a_popup_is_made_only_when_first_asked_for(
        bool isLive, bool isCovered)
    {
        Run.State<Renderer>().IsLive = isLive;
        if (isCovered)
        {
            ComeBackBehindTheLoadingScreen();
        }
        else
        {
            game.Visit(openZones: 1);
        }

        // Leaves time for a popup that might be made late, after the arrival itself.
        game.Wait(1);
        Assert.False(AnyMade);
    }
}
