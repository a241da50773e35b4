/*
 * Stores a quest's id, progress and completion, passing changes to the last two through
 * DataManager.Store.
 */
namespace Wyldhollow.Game.Data.Records;

/// <summary>An active quest and how far it has come.</summary>
public sealed class QuestState
{
    public string id = "";
    public int progress;
    public bool isCompleted;

    public QuestState()
    {
    }

    /// <summary>
    /// Takes only the id, so progress starts at 0 and isCompleted at false.
    /// </summary>
    public QuestState(QuestData questData) => id = questData.id;

    public string Id => id;

    public string ShortenID => id.ShortenQuestId();

    public int Progress { get => progress; set => DataManager.Store(out progress, value); }

    public bool IsCompleted { get => isCompleted; set => DataManager.Store(out isCompleted, value); }
}
