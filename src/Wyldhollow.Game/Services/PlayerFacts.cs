namespace Wyldhollow.Game.Services;

/// <summary>What the reports and the ads policy ask about the player.</summary>
public static class PlayerFacts
{
    /// <summary>Whether the save and the segments are loaded. The services start a scene before they are.</summary>
    public static bool AreKnown => AdsController.Instance is { HasLoadedData: true };

    public static GameData Record => DataManager.Current.gameData;

    /// <summary>The main quest's number, which every report gives as the player's level.</summary>
    public static string QuestNumber => DataWrapperQuest.MainQuest.ShortenID;

    /// <summary>That number as an integer; 0 for an id that holds none.</summary>
    public static int QuestOrdinal => int.TryParse(QuestNumber, out var number) ? number : 0;

    /// <summary>Empty while the save is being loaded, which may already begin a quest.</summary>
    public static string Segment =>
        ManagerContainer.GetManager<PlayerClassifyController>()?.GetPlayerClassifyLevel().ToString() ?? "";
}
