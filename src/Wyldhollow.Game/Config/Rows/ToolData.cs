namespace Wyldhollow.Game.Config.Rows;

/// <summary>A tool, and the coins that the toolsmith asks for it.</summary>
public sealed class ToolData
{
    public string id = "";
    public string unlockQuest = "";
    public string source = "";
    public int cost;
}
