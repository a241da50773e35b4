namespace Wyldhollow.Game.Config.Rows;

/// <summary>One quest: what it counts, what it gives and what follows it.</summary>
public sealed class QuestData
{
    public string id = "";
    public AchievementType type;
    public string mapId = Islands.Wyldhollow;
    public CountObject requirement = CountObject.Zero;
    public int unlockLevel;

    /// <summary>Not empty only on the first quest of a side line: the quests that must be done before it.</summary>
    public string[] previous = [];
    public string next = "";
    public int exp;
    public bool focus;
    public CountObject[] rewards = [];

    /// <summary>Whether the quest starts from the lifetime counter instead of 0.</summary>
    public bool useAchievement;

    /// <summary>Where a tap on the card points: empty for the requirement, a map object's id, or "x,y".</summary>
    public string focusPos = "";
    public string iconId = "";
    public string dialogId = "";
    public string tutText = "";

    /// <summary>The quest's own icon, or else that of what it asks for.</summary>
    public string IconId => iconId.Length > 0 ? iconId : requirement.id;
}
