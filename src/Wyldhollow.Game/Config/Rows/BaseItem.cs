namespace Wyldhollow.Game.Config.Rows;

/// <summary>What the rows of the four goods tables have in common.</summary>
public abstract class BaseItem
{
    public const string AnyMap = "general";

    public string id = "";

    /// <summary>The map objects where the item is found; the player is pointed to the first.</summary>
    public string[] source = [];
    public string mapId = AnyMap;
    public float gemPerOne = 1;
    public float sellPrice;
    public string unlockQuest = "";
}
