/*
 * Names the resource nodes and prey in one r_ series. A second number marks a variant, as r_1_1
 * Pine beside r_1 Tree.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the resource nodes and the prey.</summary>
public static class Nodes
{
    /// <summary>
    /// The first number agrees with that of a material in Items: r_14 GoldVein and m_14 GoldOre,
    /// r_8 Boar and m_8 Meat.
    /// </summary>
    public const string Tree = "r_1";
    public const string Pine = "r_1_1";
    public const string Rock = "r_2";
    public const string Boulder = "r_2_1";
    public const string ClayPit = "r_3";
    public const string BerryBush = "r_4";
    public const string AppleTree = "r_5";
    public const string IronVein = "r_6";
    public const string Mushrooms = "r_9";
    public const string Spring = "r_13";

    public const string Palm = "r_10";
    public const string Cactus = "r_11";
    public const string Crystal = "r_12";
    public const string GoldVein = "r_14";
    public const string Dune = "r_16";

    public const string Boar = "r_8";
    public const string Deer = "r_8_1";
}
