/*
 * Completes quests directly through the quest data, but buys packs by tapping the controls on
 * screen. StartBuying leaves the checkout open, Buy goes on to tap its buy button, and TakeRewards
 * then closes the reward screens. Fixed waits between the steps give each popup time to come up.
 */
using Wyldhollow.Game.Screens.Levels;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;
using Wyldhollow.Game.Shop.Purchases;

namespace Wyldhollow.Playtest.Staging;

/// <summary>What a player does in the shop and with its offers.</summary>
public static class ShopStaging
{
    private const float RewardShowSeconds = 2;
    private const int MostLevelUps = 4;

    extension(HeadlessGame game)
    {
        public T Showing<T>()
            where T : class =>
            SceneDirector.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing.");

        /// <summary>Completes the main quests up to that number.</summary>
        public void SkipQuests(int through)
        {
            // Inclusive: 3 completes q_m1, q_m2 and q_m3, while 0 completes none.
            for (var number = 1; number <= through; number++)
                DataWrapperQuest.CompleteQuestSimple($"q_m{number}");
        }

        /// <summary>Completes a quest, and closes the level-ups that it earns.</summary>
        public void FinishQuest(string questId)
        {
            DataWrapperQuest.CompleteQuestSimple(questId);
            game.Wait(3);
            // Makes all four passes even when no level-up shows, so a call takes about seven
            // seconds of waiting.
            for (var i = 0; i < MostLevelUps; i++)
            {
                LevelUpUI.CloseIfShowing();
                game.Wait(1);
            }
        }

        public void TapIn(SceneObject holder) => game.Tap(holder.FindInChildren<Button>()!);

        /// <summary>Taps a pack's price, scrolling to it first, and waits for the store's question.</summary>
        public CheckoutPopup StartBuying(string shortName)
        {
            game.Wait(0.6f);
            // Single throws unless exactly one pack in the scene has this name.
            var pack = SceneDirector.FindAll<CustomPack>()
                .Single(pack => pack.packName == PackCatalogue.Prefix + shortName);
            pack.Owner.FindInParents<ScrollView>()?.Reveal(pack.Owner.Box);
            game.Step();
            game.Tap(pack.iapButton.button);
            game.Wait(0.5f);
            return game.Showing<CheckoutPopup>();
        }

        public void Buy(string shortName)
        {
            game.Tap(game.StartBuying(shortName).buy);
            game.Wait(0.5f);
        }

        public void TakeRewards()
        {
            game.Wait(RewardShowSeconds);
            // Checked again after each wait, since another reward may follow the one just closed.
            // Nothing is closed if none shows after the first two seconds.
            while (RewardPanelController.Instance.IsShowing)
            {
                RewardPanelController.Instance.OnClickClose();
                game.Wait(RewardShowSeconds);
            }
        }
    }
}
