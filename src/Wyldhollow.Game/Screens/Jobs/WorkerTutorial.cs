namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The main quests during which a hand leads the player through giving a worker a job.</summary>
public static class WorkerTutorial
{
    public static bool IsActive =>
        Quest is { type: AchievementType.Villager } quest
            && ConfigWrapperTutorial.TutorialData.tutJob.Contains(quest.id);

    /// <summary>The material that the main quest asks for.</summary>
    public static string? Material => Quest?.requirement.id;

    public static bool IsFulfilled => DataWrapperQuest.MainQuest.Progress >= Quest?.requirement.Count;

    private static QuestData? Quest => ConfigWrapperQuest.GetQuestData(DataWrapperQuest.MainQuest.Id);

    /// <summary>Shows the hand on a piece, or hides it when there is none.</summary>
    public static void PointAt(this SceneObject hand, SceneObject? holder)
    {
        if (holder is not null)
            hand.SetParent(holder, keepWorldPlace: false);
        hand.SetActive(holder is not null);
    }
}
