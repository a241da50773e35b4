using Wyldhollow.Game.Screens.Quests;

namespace Wyldhollow.Game.Screens.Jobs;

/// <summary>The main quests during which a hand leads the player through giving a worker a job.</summary>
public static class WorkerTutorial
{
    public static bool IsActive =>
        CurrentMainQuest.Row is { type: AchievementType.Villager } quest
            && ConfigWrapperTutorial.TutorialData.tutJob.Contains(quest.id);

    /// <summary>The material that the main quest asks for.</summary>
    public static string? Material => CurrentMainQuest.Row?.requirement.id;

    /// <summary>Shows the hand on a piece, or hides it when there is none.</summary>
    public static void PointAt(this SceneObject hand, SceneObject? holder)
    {
        if (holder is not null)
            hand.SetParent(holder, keepWorldPlace: false);
        hand.SetActive(holder is not null);
    }
}
