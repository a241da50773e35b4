using Wyldhollow.Game.Screens.Quests;

namespace Wyldhollow.Game.Tests.Screens;

public static class ScreenShorthands
{
    extension(TestGame game)
    {
        public QuestUI Quests => QuestUI.Instance!;

        /// <summary>A game on the island with that main quest just begun, and no dialogue left to see.</summary>
        public static TestGame AtQuest(string questId)
        {
            var fresh = TestGame.Launched();
            var quests = ConfigWrapperQuest.GetAllMainQuests();
            var others = ConfigWrapperQuest.GetAllSideQuests();
            foreach (var quest in quests.Concat(others).Where(quest => quest.dialogId.Length > 0))
                DataWrapperQuest.CompleteDialog(quest.dialogId);

            // Heard by the panel, the skipped quests would each pay their experience and bring up level-up popups.
            Bus.Unsubscribe(fresh.Quests, OzmMessageType.OnCompleteQuest);
            foreach (var quest in quests.TakeWhile(quest => quest.id != questId))
                DataWrapperQuest.CompleteQuestSimple(quest.id);
            DataWrapperTimestamp.SetTimestamp("daily_reward_claim", TimeManager.UnixTimeNow);
            DataWrapperQuest.SpawnNewQuest(ConfigWrapperQuest.GetQuestData(questId));
            DataWrapperQuest.SpawnSideQuestLine();
            fresh.Visit(openZones: 1);
            return fresh;
        }

        public void TapQuestCard() => game.Tap(game.Quests.popupMain.FindInChildren<Button>()!);

        /// <summary>Two clicks in the quickest succession.</summary>
        public void DoubleTap(Control control)
        {
            game.Tap(control);
            game.Tap(control.Box.WorldRect.Center);
        }
    }
}
