using Wyldhollow.Engine.Input;
using Wyldhollow.Game.LiveEvents;
using Wyldhollow.Game.LiveEvents.Christmas;
using Wyldhollow.Game.LiveEvents.Race;
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Screens.Race;
using Wyldhollow.Game.Screens.Rewards;

namespace Wyldhollow.Playtest.Staging;

/// <summary>Short cuts through the candy race.</summary>
public static class RaceStaging
{
    /// <summary>Long enough for the bars to move, for a result to come up and for a reward to be laid out.</summary>
    public const float WatchSeconds = 2.6f;

    extension(HeadlessGame game)
    {
        public LiveopsRankingExpController Race => LiveopsRankingExpController.Instance;

        public LiveopsRankingExpIconController RaceIcon => LiveopsRankingExpIconController.Instance!;

        public LiveopsRankingExpUI RacePopup => game.RaceIcon.popup!;

        /// <summary>Completes only the quest that starts the race. The opening dialogue comes up.</summary>
        public void UnlockRace()
        {
            LiveopsConfigManager.LoadConfig();
            Bus.Unsubscribe(QuestUI.Instance!, OzmMessageType.OnCompleteQuest);
            DataWrapperQuest.CompleteQuestSimple(NoelConstants.QUEST_UNLOCK_EVENT);
            game.Step(3);
        }

        /// <summary>Puts the player on the first board, past the dialogue and the lesson.</summary>
        public void JoinRace(int openZones = int.MaxValue)
        {
            game.Visit(openZones: openZones);
            game.UnlockRace();
            game.Reload();
        }

        public void ReadDialogue()
        {
            var dialogs = DialogManager.Instance!;
            while (!dialogs.btnContinue.IsActive)
                game.Tap(Display.Size / 2);
            game.Wait(seconds: 0.5f);
            game.Tap(dialogs.btnContinue);
        }

        public void WinBoard()
        {
            game.Race.AddPoint(game.Race.GetMaxPoint());
            game.Wait(WatchSeconds);
        }

        /// <summary>Presses Esc on whatever is in front, and waits for what follows.</summary>
        public void Dismiss()
        {
            game.Press(Key.Escape);
            game.Wait(WatchSeconds);
        }

        /// <summary>Closes the Win screen, and then its reward.</summary>
        public void TakePrize()
        {
            game.Dismiss();
            RewardPanelController.Instance.OnClickClose();
            game.Wait(seconds: 0.5f);
        }
    }
}
