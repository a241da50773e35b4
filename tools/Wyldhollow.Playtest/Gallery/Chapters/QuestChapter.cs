/*
 * Plays the opening of a new game: the hints, the first talk, trading, upgrades and a reward. Each
 * step relies on the one before it, since the talk has to be over before the goods are given, and
 * the goods are what the trade screen sells. Screens are driven partly by taps and partly by
 * calling their handlers directly. Upgrade jumps ahead in the story, so it follows the pictures of
 * the early quests.
 */
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Screens.Trade;
using Wyldhollow.Game.Screens.Upgrade;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>The head-up display and the screens of the first quests.</summary>
public sealed class QuestChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        game.Shoot("hud-hints", settleSeconds: 13);
        Talk(game);
        Give((Items.Wood, 12), (Items.Stone, 7), ("m_4", 3), ("p_1", 5), (Items.Coins, 1250), (Items.Gems, 45));
        game.Shoot("hud-quest-ready", settleSeconds: 1.6f);
        Trade(game);
        Upgrade(game);

        // The two lists are matched by position, 2500 coins, 40 gems, 3 of c_11 and so on, so they
        // must stay equally long. The reward is left open, as no picture follows it.
        RewardPanelController.Instance.Spawn(
            new Pack(
                [Items.Coins, Items.Gems, "c_11", "buff_1", "bag_capacity", "e_0_2"],
                [2500, 40, 3, 120, 1, 3]), shouldClaimReward: false);
        game.Shoot("reward", settleSeconds: 2.2f);
    }

    private static void Give(params (string Id, int Amount)[] items)
    {
        foreach (var (id, amount) in items)
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, id, amount);
    }

    private static void Talk(GalleryGame game)
    {
        game.SailAshore();
        var dialogs = DialogManager.Instance!;
        game.WaitUntil(() => dialogs.IsShowing);
        game.Tap(Display.Size / 2);
        game.Shoot("dialogue");
        // Taps the middle of the screen until the continue button appears, so the talk may gain or
        // lose lines without a change here.
        while (!dialogs.btnContinue.IsActive)
            game.Tap(Display.Size / 2);
        game.Shoot("dialogue-end");
        game.Tap(dialogs.btnContinue);
    }

    private static void Trade(GalleryGame game)
    {
        var trade = TradePanelController.Instance;
        trade.Show();
        game.Shoot("trade");
        game.Tap(trade.sellAllButton.Get<Button>());
        game.Shoot("trade-sell-all");
        // Confirms the sale through the panel's handler, after which the trade screen is shown
        // again to picture it with nothing left to sell.
        trade.sellAllPanel.OnConfirm();
        trade.Show();
        game.Shoot("trade-empty");
        trade.OnClickClose();
    }

    private static void Upgrade(GalleryGame game)
    {
        // Unheard by the panel, the skipped quests pay nothing and bring up no level-up popups.
        Bus.Unsubscribe(QuestUI.Instance!, OzmMessageType.OnCompleteQuest);
        // Completes the third to the twenty-second main quest, leaving the first two alone.
        foreach (var quest in ConfigWrapperQuest.GetAllMainQuests().Skip(2).Take(20))
            DataWrapperQuest.CompleteQuestSimple(quest.id);
        // Gives popups a second to arrive before all are closed, or a late one could cover the
        // upgrade screen.
        game.Wait(seconds: 1);
        PopupManager.Instance!.CloseAll();

        UpgradeUI.Instance.Show(Buildings.UpgradeHouse);
        game.Shoot("upgrades");
        // The level is raised before ShowOne, so that the building's page is drawn with the new
        // level.
        DataWrapperUpgrade.IncreaseUpgradeLevel(Buildings.Storage);
        UpgradeUI.Instance.ShowOne(Buildings.Storage);
        game.Shoot("upgrade-building");
        UpgradeUI.Instance.OnClickClose();
    }
}
