/*
 * Visits a finished island and walks the player to the things that open a screen when approached,
 * then goes through the settings and the testers' panel. Standing at an object takes the place of
 * a tap in Offers and Travel, so the position decides which popup appears. The later pages call
 * the screens or tap their buttons instead. All pages share one game, and each is meant to leave
 * no popup behind for the next.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Buffs;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Settings;
using Wyldhollow.Game.Screens.Tester;
using Wyldhollow.Game.Services.Ads;
using Wyldhollow.Game.World.Landmarks;
using Wyldhollow.Game.World.Rewards;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>What the island's stands, chests and teleporters open; the settings; and the testers' panel.</summary>
public sealed class SettingsChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        AdsPreferences.BannerOffUntil = int.MaxValue;
        game.VisitFinished(Islands.Wyldhollow);
        Offers(game);
        Travel(game);
        Settings(game);
        Tester(game);
    }

    private static void Offers(GalleryGame game)
    {
        // The gems come first because the buff is bought with OnClickBuy a few lines on.
        game.Give(Items.Gems, 20);
        game.StandAt(game.Thing<AdBuffObject>("o_buff_harvest").Position);
        game.Shoot("buff-offer");
        BuffUI.Instance.OnClickBuy();
        BuffUI.Instance.Show(Constants.ID.BUFF_INVENTORY_SILVER);
        game.ShootAndClose("buff-offer-forced");
        // Forty seconds pass before the picture, so it shows a buff that has been running for a
        // while.
        game.Shoot("buff-running", settleSeconds: 40);

        game.StandAt(SceneDirector.FindFirst<AdChestObject>()!.Position);
        game.ShootAndClose("chest-offer");
    }

    private static void Travel(GalleryGame game)
    {
        game.StandAt(SceneDirector.FindFirst<Teleporter>()!.Position);
        game.ShootAndClose("minimap");
        // Stops 1.5 to the side and 1 off along the other axis, near enough for the button without
        // hiding the gate.
        game.StandAt(game.Thing<MapSwitcher>(MapSwitcher.Id).Position + new Vector2(-1.5f, -1));
        game.Shoot("gate-button");
    }

    private static void Settings(GalleryGame game)
    {
        TopRegionController.Instance!.OnClickSetting();
        // The music button is tapped before the picture, so the settings show it switched from its
        // starting state.
        game.Tap(SceneDirector.FindFirst<MusicButton>()!.Owner.Get<Button>());
        game.Shoot("settings", settleSeconds: 1.2f);
        SceneDirector.FindFirst<SettingPanelController>()!.OnChooseLanguage();
        game.ShootAndClose("languages");
        // The language list was closed by ShootAndClose; this press is for the settings beneath
        // it.
        game.Press(Key.Escape);
        RateusPanelUI.Instance.Show();
        game.ShootAndClose("rating");
    }

    private static void Tester(GalleryGame game)
    {
        // The tools are hidden at first, so the search starts at the popup manager's parent and
        // includes hidden objects. They must be made active before their button can be tapped.
        var tools = PopupManager.Instance!.Owner.Parent!.FindInChildren<CheatUtils>(includeHidden: true)!.Owner;
        tools.SetActive(true);
        game.Tap(tools.FindInChildren<Button>()!);
        game.ShootAndClose("tester");
    }
}
