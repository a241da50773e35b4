namespace Wyldhollow.Game.Screens.Quests;

/// <summary>What hints and hands need to know about the main quest under way.</summary>
public static class CurrentMainQuest
{
    public static QuestData? Row => ConfigWrapperQuest.GetQuestData(DataWrapperQuest.MainQuest.id);

    public static bool IsMet => DataWrapperQuest.MainQuest.Progress >= Row?.requirement.Count;
}
