namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>What is kept of the runs that have been won.</summary>
public static class DungeonProgress
{
    /// <summary>Both the achievement, and what a quest requires when it asks for a run.</summary>
    public const string Id = "dungeon";

    public static bool IsFirstRun => Clears.Progress == 0;

    public static DungeonConfig NextPattern =>
        IsFirstRun ? DungeonConfig.firstStage : ConfigWrapperDungeon.GetDungeonConfigById(DataWrapperInfo.DungeonLoop);

    public static AchievementState Clears => DataWrapperQuest.GetAchievement(Id, AchievementType.MiningResource);

    public static void RecordClear()
    {
        var quest = DataWrapperQuest.MainQuest;
        if (ConfigWrapperQuest.GetQuestData(quest.Id)?.requirement.id == Id)
        {
            quest.Progress = quest.Progress.Plus(1);
            Bus.Send(OzmMessageType.OnProgressQuest);
        }

        Clears.Count();
        DataWrapperInfo.DungeonLoop++;
    }
}
