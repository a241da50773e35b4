namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>Whatever has an id, be it an item, a building, a worker or a quest, is named by the same rule.</summary>
public static class NameKey
{
    public const string Prefix = "name_";

    /// <summary>The key of its name among the texts.</summary>
    public static string Of(string id) => Prefix + id;
}
