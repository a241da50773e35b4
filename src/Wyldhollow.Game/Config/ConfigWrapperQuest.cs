/*
 * Files each quest row twice, once in a dictionary of all quests and once in an ordered one for
 * its kind, so a quest can be found by id alone or listed in table order. Load takes the main,
 * side and automatic tables in turn through Read, and the static lookups then answer from what it
 * filled.
 */
namespace Wyldhollow.Game.Config;

/// <summary>The main quest chain, the side quest lines and the automatic quests.</summary>
public sealed class ConfigWrapperQuest : SingletonConfigWrapper<ConfigWrapperQuest>
{
    private readonly Dictionary<string, QuestData> allQuests = [];
    private readonly OrderedDictionary<string, QuestData> mainQuests = [];
    private readonly OrderedDictionary<string, QuestData> sideQuests = [];
    private readonly OrderedDictionary<string, QuestData> autoQuests = [];
    private QuestData[] sideQuestLines = [];

    public static QuestData? GetQuestData(string id) => Instance.allQuests.GetValueOrDefault(id);

    public static IReadOnlyList<QuestData> GetAllMainQuests() => Instance.mainQuests.Values;

    public static IReadOnlyList<QuestData> GetAllSideQuests() => Instance.sideQuests.Values;

    public static IReadOnlyList<QuestData> GetAllAutoQuests() => Instance.autoQuests.Values;

    public static IReadOnlyList<QuestData> GetStartSideQuests() => Instance.sideQuestLines;

    public static bool IsMainQuest(string id) => Instance.mainQuests.ContainsKey(id);

    public static bool IsSideQuest(string id) => Instance.sideQuests.ContainsKey(id);

    public static bool IsAutoQuest(string id) => Instance.autoQuests.ContainsKey(id);

    protected override void Load()
    {
        Read(TableKeys.MainQuests, mainQuests);

        var sideTable = 1;
        // The first side table without rows ends the loop, so the numbering must have no gaps: if
        // table 2 is empty, table 3 is not read.
        while (Read(TableKeys.SideQuests(sideTable), sideQuests) > 0)
            sideTable++;
        sideQuestLines = [.. sideQuests.Values.Where(quest => quest.previous.Length > 0)];

        Read(TableKeys.AutoQuests, autoQuests);
    }

    private int Read(string key, OrderedDictionary<string, QuestData> kind)
    {
        var rows = Reader.GetConfigDataArray<QuestData>(key);
        foreach (var row in rows)
        {
            // Add throws on a known id, so an id must be unique across all three kinds, not only
            // within its own.
            allQuests.Add(row.id, row);
            kind.Add(row.id, row);
        }

        return rows.Length;
    }
}
