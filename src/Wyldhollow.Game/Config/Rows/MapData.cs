namespace Wyldhollow.Game.Config.Rows;

/// <summary>One island, as the map screen and the automatic quests know it.</summary>
public sealed class MapData
{
    public string mapId = "";

    /// <summary>While this is the main quest, automatic quests are handed out.</summary>
    public string lastQuest = "";
    public int unlockLevel;
    public string[] resources = [];
}
