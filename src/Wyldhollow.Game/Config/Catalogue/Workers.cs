namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the villagers who work for the storage.</summary>
public static class Workers
{
    public const string Pip = "v_1";
    public const string Hazel = "v_2";
    public const string Bram = "v_3";
    public const string Wren = "v_4";
    public const string Samir = "v_5";
    public const string Zuri = "v_6";
}
