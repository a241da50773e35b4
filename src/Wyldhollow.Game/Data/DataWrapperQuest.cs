/*
 * Leads the player through the quest tables: a quest is begun as the main one or among the side
 * ones, and completing it pays its rewards and brings in what follows. Completed quests, seen
 * dialogues and counters are saved in the record and mirrored here in sets and a dictionary for
 * quick lookup, so additions must go to both. Initialize fills these mirrors and then starts
 * whatever quests are due. At the last main quest of the map, automatic quests drawn at random
 * take over, one at a time.
 */
using Vyr.Sdk.Analytics;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Data;

/// <summary>The active and the completed quests, the dialogues seen and the lifetime counters.</summary>
public sealed class DataWrapperQuest : SingletonDataWrapper<DataWrapperQuest>
{
    private const string RewardSource = "complete_quest";

    private HashSet<string> questCompleted = [];
    private HashSet<string> dialogCompleted = [];
    private Dictionary<(AchievementType, string), AchievementState> achievements = [];

    /// <summary>Its id is empty when there is none.</summary>
    public static QuestState MainQuest { get => Record.currentMainQuest; set => Record.currentMainQuest = value; }

    /// <summary>The active side quests and the automatic one.</summary>
    public static List<QuestState> SideQuests => Record.sideQuests;

    /// <summary>
    /// The test for an empty id keeps "no main quest" from passing for the last one on a map whose
    /// last quest is empty too.
    /// </summary>
    private static bool IsAtLastQuest =>
        MainQuest.id.Length > 0 && MainQuest.id == ConfigWrapperMap.GetMapData(DataWrapperMap.CurrentMap.id)?.lastQuest;

    /// <summary>
    /// A counter is made and put in the record the first time it is asked for. A negative type
    /// throws, while one past the counted range gets the error state, which is not added to the
    /// record.
    /// </summary>
    public static AchievementState GetAchievement(string id, AchievementType type)
    {
        ArgumentOutOfRangeException.ThrowIfNegative((int)type);
        if (!IsCounted(type))
            return AchievementState.error;

        return Instance.achievements.GetValueOrDefault((type, id))
            ?? (Instance.achievements[(type, id)] = Record.achievements.Keep(new AchievementState(id, type)));
    }

    /// <summary>
    /// An empty id counts as completed, so a missing condition holds nothing back. A true answer
    /// for a real id is also reported to the funnel, so this is more than a plain read.
    /// </summary>
    public static bool IsQuestCompleted(string? questId)
    {
        if (string.IsNullOrEmpty(questId))
            return true;
        if (!Instance.questCompleted.Contains(questId))
            return false;

        QuestFunnel.FoundCompleted(questId);
        return true;
    }

    public static QuestState? GetQuestState(string questId) =>
        MainQuest.id == questId ? MainQuest : SideQuests.Find(quest => quest.id == questId);

    /// <summary>Grants the rewards and spawns what follows. Only an automatic quest can be claimed twice.</summary>
    public static void CompleteQuest(string questId)
    {
        if (ConfigWrapperQuest.IsMainQuest(questId) && Instance.questCompleted.Contains(questId))
            return;

        // Throws before anything is marked or paid.
        var quest = ConfigWrapperQuest.GetQuestData(questId) ?? throw new ArgumentException($"No quest {questId}.");
        // Marked before the rewards, whose messages may reach listeners that ask whether the quest
        // is done.
        MarkCompleted(questId);
        foreach (var reward in quest.rewards)
            DataWrapperItem.AddItem(Constants.ID.PLAYER_ID, reward.id, reward.Count, RewardSource);
        if (quest.type == AchievementType.SacrificeItem)
            DataWrapperItem.RemoveItem(Constants.ID.PLAYER_ID, quest.requirement.id, quest.requirement.Count);

        // Only side quests leave here. A finished main quest stays in MainQuest until Begin puts
        // another in its place, which is how IsAtLastQuest still holds after the last one.
        SideQuests.RemoveAll(side => side.id == questId);
        Bus.Send(OzmMessageType.OnCompleteQuest, questId);
        Track(questId, LevelTrackingStatus.win);

        // Called even when there is no next row: the null begins nothing, but still lets an
        // automatic quest follow at the end of the map.
        SpawnNewQuest(ConfigWrapperQuest.GetQuestData(quest.next));
        // Comes after the marking, since this completion may be the last condition of a side
        // quest.
        SpawnSideQuestLine();
        FirebaseServiceController.Instance?.SetUserLevelProperty(questId);
        QuestFunnel.Finished(questId);
    }

    /// <summary>Marks a quest as done, with no rewards and nothing to follow.</summary>
    public static void CompleteQuestSimple(string questId)
    {
        MarkCompleted(questId);
        Bus.Send(OzmMessageType.OnCompleteQuest, questId);
        SideQuests.RemoveAll(side => side.id == questId);
    }

    public static void CompleteDialog(string dialogId)
    {
        Record.dialogs.Add(dialogId);
        Instance.dialogCompleted.Add(dialogId);
        DataManager.RequestSave();
    }

    public static bool IsDialogComplete(string? dialogId) =>
        string.IsNullOrEmpty(dialogId) || Instance.dialogCompleted.Contains(dialogId);

    /// <summary>
    /// An active main quest is left alone. Without one, the very first quest is begun if it is not
    /// done, otherwise the first uncompleted row in table order; when all are done, nothing
    /// happens.
    /// </summary>
    public static void SpawnNewMainQuest()
    {
        if (MainQuest.id.Length > 0)
        {
            if (IsAtLastQuest)
                SpawnAutoQuest();
        }
        else if (!IsQuestCompleted(Constants.ID.FIRST_QUEST))
        {
            // Made from its id alone and not through Begin, so no OnSpawnQuest is sent for it, and
            // its start is tracked through DelayInvoke.
            MainQuest = new QuestState { id = Constants.ID.FIRST_QUEST };
            Instance.DelayInvoke(() => Track(Constants.ID.FIRST_QUEST, LevelTrackingStatus.start), 0);
        }
        else if (ConfigWrapperQuest.GetAllMainQuests().FirstOrDefault(row => !IsQuestCompleted(row.id)) is { } next)
        {
            Begin(next);
            QuestFunnel.Started(next.id);
        }
    }

    public static void SpawnNewQuest(QuestData? questData)
    {
        if (questData is not null)
        {
            Begin(questData);
            DataManager.RequestSave();
        }

        if (IsAtLastQuest)
            SpawnAutoQuest();
    }

    public static void SpawnSideQuestLine()
    {
        foreach (var row in ConfigWrapperQuest.GetStartSideQuests())
        {
            // A row with no previous quests needs only the level, as All is true for an empty
            // list.
            var isDue = DataWrapperInfo.Level >= row.unlockLevel && row.previous.All(IsQuestCompleted);
            // The search among active quests keeps a second copy from being added, as this runs at
            // each start and after each completion.
            if (isDue && !IsQuestCompleted(row.id) && GetQuestState(row.id) is null)
                SpawnNewQuest(row);
        }
    }

    public static void SpawnAutoQuest()
    {
        var rows = ConfigWrapperQuest.GetAllAutoQuests();
        // One automatic quest at a time: while one is active, no other is drawn.
        if (rows.Count == 0 || SideQuests.Exists(quest => ConfigWrapperQuest.IsAutoQuest(quest.id)))
            return;

        var row = rows.PickRandom();
        SideQuests.Add(new QuestState(row));
        DataManager.RequestSave();
        Log.Info("Spawn Auto Quest: " + RecordJson.Write(row));
    }

    public override void Initialize(GameData data)
    {
        base.Initialize(data);
        if (MainQuest.id.Length == 0)
        {
            // Moves the main quest from the current map into the record and leaves an empty one
            // behind, so that it is held in one place. DataWrapperMap has to be initialized
            // earlier, or CurrentMap could give a blank map.
            var map = DataWrapperMap.CurrentMap;
            (MainQuest, map.currentMainQuest) = (map.currentMainQuest, new QuestState());
        }

        // These must be filled before the two spawns below, which ask what is completed and would
        // otherwise begin finished quests again.
        questCompleted = [.. data.questsCompleted];
        dialogCompleted = [.. data.dialogs];
        achievements = data.achievements.ToDictionary(counter => (counter.type, counter.id));
        SpawnNewMainQuest();
        SpawnSideQuestLine();
    }

    internal static bool IsCounted(AchievementType type) => type is >= 0 and <= AchievementType.SacrificeItem;

    private static void MarkCompleted(string questId)
    {
        Record.questsCompleted.Add(questId);
        Instance.questCompleted.Add(questId);
    }

    private static void Begin(QuestData row)
    {
        var quest = new QuestState(row);
        if (ConfigWrapperQuest.IsMainQuest(row.id))
            MainQuest = quest;
        else
            SideQuests.Add(quest);

        // Such a quest starts from the lifetime counter and not from zero: with 30 already
        // counted, it begins at 30.
        if (row.useAchievement)
            quest.Progress = GetAchievement(row.requirement.id, row.type).Progress;
        Track(row.id, LevelTrackingStatus.start);
        // Sent once the quest is in place and its progress set, so that a listener can find it
        // through GetQuestState.
        Bus.Send(OzmMessageType.OnSpawnQuest, row.id);
    }

    private static void Track(string questId, LevelTrackingStatus status) =>
        GameUtils.TrackLevel(questId, PlayerPrefController.CurrentMap, status);
}
