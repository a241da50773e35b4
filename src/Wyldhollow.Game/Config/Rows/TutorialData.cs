namespace Wyldhollow.Game.Config.Rows;

/// <summary>The quests during which, or until which, each hint is shown.</summary>
public sealed class TutorialData
{
    public string[] tutDirection = [];
    public string[] tutJob = [];
    public string[] tutArrow = [];
    public string[] tutUpgrade = [];
    public string tutCompleteQuest = "";
    public string tutNotiMarket = "";
    public string tutNotiBuilding = "";
    public string tutNotiTool = "";
    public string tutNotiWorker = "";
}
