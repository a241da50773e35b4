namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the dungeon's breakable props.</summary>
public static class PropIds
{
    public const string Crate = "o_d_crate";
    public const string Urn = "o_d_urn";
}
