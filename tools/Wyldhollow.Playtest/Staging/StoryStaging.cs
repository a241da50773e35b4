namespace Wyldhollow.Playtest.Staging;

/// <summary>Skips to the end of the story, for looking at an island whole.</summary>
public static class StoryStaging
{
    /// <summary>
    /// Loads the island with every quest done and every building standing on the zones that have risen.
    /// </summary>
    public static void VisitFinished(this HeadlessGame game, string mapId, int openZones = int.MaxValue)
    {
        FinishStory(ConfigWrapperMap.GetMapData(mapId)!.lastQuest);
        foreach (var building in ConfigWrapperBuilding.GetAllBuilding())
            DataWrapperUpgrade.GetUpgrade(building.id).Count = 1;
        game.Visit(mapId, openZones);
    }

    // Straight into the record, so that no quest's popup or dialogue opens on the way.
    private static void FinishStory(string lastQuest)
    {
        var manager = DataManager.Current;
        QuestData[] quests = [.. ConfigWrapperQuest.GetAllMainQuests(), .. ConfigWrapperQuest.GetAllSideQuests()];
        var record = manager.gameData;
        record.questsCompleted = [.. quests.Select(quest => quest.id).Where(id => id != lastQuest)];
        record.dialogs = [.. quests.Select(quest => quest.dialogId)];
        record.tools = [.. ConfigWrapperItem.GetAllToolData().Select(tool => tool.id)];
        record.currentMainQuest = new QuestState { id = lastQuest };
        manager.InitializeWrappers();
    }
}
