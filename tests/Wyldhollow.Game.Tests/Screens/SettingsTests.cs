/*
 * Exercises the settings popup, the language choice, the outgoing links, the rating request and
 * the tester's panel. Buttons are found by name in the live scene and tapped, and the effect is
 * read from the audio manager, the translator or the recorded links. The link test replaces the
 * way links are opened, and the tester test goes online as a tester before launching; both
 * therefore build their game by hand instead of using AtQuest.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Localization;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Screens.Tester;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Tests.Screens;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up afresh at each use, so after closing it gives null, which the first test relies on
    /// to see that the popup is gone.
    /// </summary>
    private static SettingPanelController Settings => SceneDirector.FindFirst<SettingPanelController>()!;

    [Fact]
    public void The_cog_opens_one_popup_whose_switches_work_and_which_lets_the_game_go_on()
    {
        using var game = TestGame.AtQuest("q_m2");
        game.DoubleTap(ButtonNamed("ui_cog"));
        game.Wait(1);
        // The cog was tapped twice, so a second popup on top of the first would fail here.
        Assert.Single(SceneDirector.FindAll<SettingPanelController>());

        game.Tap(ButtonNamed("settings_music"));
        game.Tap(ButtonNamed("settings_vibration"));
        var audio = AudioManager.Current!;
        // Effects were not touched and must stay on, which shows that each switch changes its own
        // setting alone.
        Assert.Equal((false, true, false), (audio.Music, audio.SFX, audio.Vibration));
        game.DoubleTap(Settings.popupAnimator.CloseButton!);
        game.Wait(1);
        Assert.Equal((null, 1), (Settings, Clock.Scale));
    }

    /// <summary>
    /// German is picked in both cases and only the way out differs: confirming takes it, Escape
    /// leaves English in force.
    /// </summary>
    [Theory]
    [InlineData(true, "German", "de")]
    [InlineData(false, "English", "en")]
    public void A_language_is_taken_only_when_confirmed(bool confirms, string language, string code)
    {
        using var game = TestGame.AtQuest("q_m2");
        SettingPanelController.Spawn();
        game.Tap(ButtonNamed("settings_language"));
        game.Wait(1);
        game.Tap(
            SceneDirector.FindAll<LanguageElement>().Single(line => line.Language == "German").Owner.Get<Toggle>());
        if (confirms)
            game.Tap(ButtonNamed("Confirm"));
        else
            game.Press(Key.Escape);
        game.Wait(1);
        Assert.Equal((language, code), (Translator.Current.Language.Name, Settings.languageCodeTxt.Text));
    }

    [Fact]
    public void The_support_link_escapes_the_device_and_one_that_fails_to_open_gives_a_toast()
    {
        var links = new List<string>();
        using var game = new TestGame(usual => usual with { OpenLink = Refuse });
        game.Launch();
        Links.OpenSupportMail();
        // Escaping turns a space in a model name into %20. The recorder keeps OriginalString
        // because ToString would unescape part of it again.
        Assert.Contains($"__{Uri.EscapeDataString(Device.Model)}__", Assert.Single(links));
        Assert.True(Notify.Instance.IsShowing);

        bool Refuse(Uri link)
        {
            // Recording before refusing lets one test see both the link that was tried and the
            // toast for its failure.
            links.Add(link.OriginalString);
            return false;
        }
    }

    [Fact]
    public void The_rating_is_asked_for_until_five_stars_are_given()
    {
        using var game = TestGame.AtQuest("q_m2");
        RateusPanelUI.Instance.Show();
        game.Wait(1);
        game.DoubleTap(ButtonNamed("rate_five"));
        game.Wait(1);
        RateusPanelUI.Instance.Show();
        Assert.False(RateusPanelUI.Instance.IsShowing);
        // A single opened link shows that the double tap on five stars sent the player to the
        // store once.
        Assert.Equal($"market://details?id={Product.Id}", Assert.Single(game.OpenedLinks).OriginalString);
    }

    [Fact]
    public void Only_a_tester_gets_the_panel_which_gives_items_jumps_quests_and_walks()
    {
        // The block disposes the ordinary game before the tester's game is made, so the two never
        // run together.
        using (TestGame.AtQuest("q_m1"))
            Assert.Null(SceneDirector.FindFirst<CheatUtils>());

        using var game = new TestGame();
        game.GoOnline(tester: true);
        game.Launch();
        var cheats = SceneDirector.FindFirst<CheatUtils>();
        Assert.NotNull(cheats);
        // Marked as seen so that the first quest's dialogue does not open on arrival and stop the
        // time that the walk needs.
        DataWrapperQuest.CompleteDialog(ConfigWrapperQuest.GetQuestData("q_m1")!.dialogId);
        game.Visit(openZones: 1);
        // Looked up again because the visit changes the map, and the panel to use is the one that
        // is there now.
        cheats = SceneDirector.FindFirst<CheatUtils>()!;

        var start = PlayerController.Instance!.Position;
        cheats.OnClickAutoFindPath();
        game.Wait(2);
        Assert.True(PlayerController.Instance.Position.DistanceTo(start) > 0.5f);

        (cheats.ifItemId.Text, cheats.ifItemCount.Text, cheats.ifQuest.Text) = (Items.Brick, "7", "q_m6");
        cheats.OnClickAddItem();
        cheats.OnClickCheatQuest();
        Assert.Equal((7, "q_m6"), (game.Carried(Items.Brick), game.Quests.QuestInMainPanel!.ID));
    }

    /// <summary>
    /// Single throws when no button or more than one has the name, so a tap cannot land on the
    /// wrong one unnoticed.
    /// </summary>
    private static Button ButtonNamed(string name) =>
        SceneDirector.FindAll<Button>().Single(button => button.Owner.Name == name);
}
