namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the maps, which are also the names of their scenes.</summary>
public static class Islands
{
    public const string Wyldhollow = "Surface_1";
    public const string Emberreach = "Surface_2";

    public static string Zone(string mapId, int number) => $"{mapId}_{number}";
}
