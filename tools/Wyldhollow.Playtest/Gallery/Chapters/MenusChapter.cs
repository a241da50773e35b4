/*
 * Puts a finished island into one state after another and photographs the menu that belongs to it.
 * Play switches the banner off, visits the island and runs the pages in a fixed order on one game,
 * so goods, levels and quest changes made by one page carry over to the next. Pages open their
 * screens by tapping real buttons or by calling a screen's own Show, then leave through Escape so
 * that the next page starts without a popup in front.
 */
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.Screens.Backpack;
using Wyldhollow.Game.Screens.DailyReward;
using Wyldhollow.Game.Screens.Hud;
using Wyldhollow.Game.Screens.Jobs;
using Wyldhollow.Game.Screens.Missing;
using Wyldhollow.Game.Screens.Research;
using Wyldhollow.Game.Screens.Travel;
using Wyldhollow.Game.Services.Ads;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Levels, the backpack, the calendar, jobs, research and the sea chart.</summary>
public sealed class MenusChapter : IGalleryChapter
{
    private static readonly string[] Goods =
    [
        Items.Wood, Items.Stone, Items.Berries, Items.Clay, Items.Apple, Items.IronOre, Items.Plank, Items.Jam,
        Items.Bread,
    ];

    /// <summary>
    /// The banner is put off before the visit. Research comes last because it takes the finished
    /// story back to an earlier quest, and a page added after it would start from there.
    /// </summary>
    public void Play(GalleryGame game)
    {
        AdsPreferences.BannerOffUntil = int.MaxValue;
        game.VisitFinished(Islands.Wyldhollow);
        Backpack(game);
        Levels(game);
        Shortfalls(game);
        Calendar(game);
        Jobs(game);
        Chart(game);
        Research(game);
    }

    private static void Backpack(GalleryGame game)
    {
        game.Record.inventoryAdded = 120;
        // Amounts fall by three along the list, from 28 wood down to 28 - 3 * 8 = 4 bread. A tenth
        // item would get 1 and an eleventh -2, so a longer list needs another formula.
        foreach (var (index, item) in Goods.Index())
            game.Give(item, 28 - 3 * index);
        game.Shoot("bottom-bar");

        game.Tap(BottomRegionController.Instance!.backpackBtn);
        var backpack = BackpackPanelController.Instance;
        // The drop button is pressed before an item is picked, so the picture shows the second
        // cell of the first tab tapped in that state.
        game.Tap(backpack.dropItemBtn);
        game.Tap(backpack.tabs[0].elementHolder.Children[1].Get<Button>());
        game.Shoot("backpack");
        game.Tap(backpack.tabs[1].btnTab);
        game.ShootAndClose("backpack-empty", settleSeconds: 1.5f);
    }

    private static void Levels(GalleryGame game)
    {
        // The gain is read from the current level's own data, so it fits whatever level the visit
        // left.
        DataWrapperInfo.AddExp(ConfigWrapperLevel.GetIslandLevelData(DataWrapperInfo.Level).exp + 5);
        game.ShootAndClose("level-up", settleSeconds: 1.2f);
        DataWrapperInfo.AddCombatExp(ConfigWrapperLevel.GetCombatLevelData(DataWrapperInfo.CombatLevel).exp);
        game.ShootAndClose("level-up-combat", settleSeconds: 4);
        game.Wait(4);
        TopRegionController.Instance!.OnClickLevel();
        game.ShootAndClose("level-info");
    }

    private static void Shortfalls(GalleryGame game)
    {
        ResourceMissingUI.Instance.Show(
            [new(Items.Plank, 12), new(Items.Stone, 0), new(Items.Brick, 6), new(Items.IronBar, 3)], onComplete: null);
        game.ShootAndClose("missing-resources");
        // The price is set 480 above the purse, so the player falls short by 480 however many
        // coins earlier pages left.
        CoinMissingUI.Instance.Show(DataWrapperItem.Coin + 480, onComplete: null);
        game.ShootAndClose("missing-coins");
    }

    private static void Calendar(GalleryGame game)
    {
        // Written to the record before the calendar opens, since the first picture must already
        // show two claimed days.
        game.Record.dailyRewardClaimed = 2;
        DailyRewardUI.Instance.Show();
        game.Shoot("daily-reward");
        game.Tap(DailyRewardUI.Instance.btnClaim.Get<Button>());
        game.ShootAndClose("daily-reward-claimed");
    }

    private static void Jobs(GalleryGame game)
    {
        DataWrapperCharacter.GetWorkerState(Workers.Pip).CurrentMaterial = Items.Wood;
        DataWrapperCharacter.GetWorkerState(Workers.Bram).CurrentMaterial = Items.Berries;
        game.StandAtSide("b_21");
        game.Shoot("jobs-button");
        JobAssignUI.Instance.Show();
        game.Shoot("jobs");
        JobAssignUI.Instance.OnClickChangeMaterial(Workers.Hazel);
        JobAssignUI.Instance.chooseResourcePanel.OnClickElement(Items.Wood);
        game.ShootAndClose("jobs-material");
        // ShootAndClose has pressed Escape once for the material picker; this second press is for
        // the jobs screen beneath it.
        game.Press(Key.Escape);
    }

    private static void Chart(GalleryGame game)
    {
        game.Tap(BottomRegionController.Instance!.mapBtn);
        game.Shoot("sea-chart");
        MapUI.Instance.mapInfoPopup.Show(Islands.Emberreach);
        game.ShootAndClose("island-info");
        // The island popup lies over the chart, so the chart needs an Escape of its own.
        game.Press(Key.Escape);
    }

    private static void Research(GalleryGame game)
    {
        game.Record.questsCompleted.RemoveAll(quest => quest is "q_m34" or "q_m46");
        game.Record.currentMainQuest = new QuestState { id = "q_m34" };
        // The lines above change the record directly, so the wrappers are initialized again before
        // the research screen reads them.
        DataManager.Current.InitializeWrappers();
        game.Give(Items.Scroll, 4);
        ResearchUI.ShowStatic();
        game.ShootAndClose("research");
    }
}
