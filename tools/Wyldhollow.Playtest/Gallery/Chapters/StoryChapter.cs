/*
 * Goes through all main quests on a finished island, putting each on the quest card and auditing
 * the interface before playing its dialogue. The audit here is separate from the one in Shoot, so
 * quests without a dialogue are checked too, though they get no picture.
 */
using Wyldhollow.Game.Screens.Dialogue;
using Wyldhollow.Game.Screens.Quests;
using Wyldhollow.Game.Services.Ads;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>Every dialogue of the story, and a check that each main quest's words fit its card.</summary>
public sealed class StoryChapter : IGalleryChapter
{
    private const float LineSeconds = 0.4f;

    public void Play(GalleryGame game)
    {
        AdsPreferences.BannerOffUntil = int.MaxValue;
        game.VisitFinished(Islands.Wyldhollow);
        foreach (var quest in ConfigWrapperQuest.GetAllMainQuests())
        {
            PutOnCard(quest);
            // Two steps let the card lay out its new text before it is measured.
            game.Step(2);
            // Marked with the quest's id, where Shoot would put the picture's name.
            game.Problems.AddRange(InterfaceAudit.FindProblems().Select(problem => $"{quest.id}: {problem}"));
            if (quest.dialogId.Length > 0)
                Talk(game, quest.dialogId);
        }

        game.Shoot("story-ever-after");
    }

    private static void PutOnCard(QuestData quest)
    {
        DataWrapperQuest.MainQuest = new QuestState(quest);
        QuestUI.Instance!.OnCheatQuest();
        QuestUI.Instance.InitQuest();
    }

    private static void Talk(GalleryGame game, string dialogId)
    {
        var dialogs = DialogManager.Instance!;
        dialogs.Show(dialogId);
        // Waits 0.4 seconds before each click, so five clicks take two seconds. A dialogue whose
        // continue button shows at once gets no click.
        while (!dialogs.btnContinue.IsActive)
        {
            game.Wait(LineSeconds);
            dialogs.OnClick();
        }

        game.Shoot($"story-{dialogId}");
        dialogs.OnClickClose();
    }
}
