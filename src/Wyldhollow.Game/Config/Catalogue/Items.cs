/*
 * Names the goods by ids whose first letter decides how they are treated. ItemKinds.IsCurrency
 * accepts whatever starts with c, while ConfigWrapperItem.IsInventoryItem counts ids starting with
 * m, p or s against the bag. A new good must therefore take the letter of its kind, and an id no
 * other good has, since ConfigWrapperItem files the goods in one dictionary.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the goods: currencies, finds, materials and products.</summary>
public static class Items
{
    public const string Coins = "c_1";
    public const string Gems = "c_2";
    public const string Pearl = "c_3";
    /// <summary>
    /// Runes and stones carry the currency letter, so they take no room in the bag.
    /// </summary>
    public const string WeaponRune = "c_4";
    public const string ArmorRune = "c_5";
    public const string BootRune = "c_6";
    public const string HelmetRune = "c_7";
    public const string CharmRune = "c_8";
    public const string RingRune = "c_9";
    public const string UncommonStone = "c_10";
    public const string RareStone = "c_11";
    public const string EpicStone = "c_12";
    public const string LegendaryStone = "c_13";
    public const string MythicalStone = "c_14";
    public const string AdTicket = "c_15";
    /// <summary>
    /// Experience and ad watching have the c prefix as well, so ItemKinds.IsCurrency is true for
    /// c_998, c_999 and c_1000.
    /// </summary>
    public const string CombatExp = "c_998";
    public const string IslandExp = "c_999";
    public const string WatchAd = "c_1000";

    public const string Scroll = "s_1";
    /// <summary>
    /// Starts with s, yet IsInventoryItem excludes it by name, so unlike s_1 it does not fill the
    /// bag.
    /// </summary>
    public const string TideKey = "s_9_1";

    public const string Wood = "m_1";
    public const string Stone = "m_2";
    public const string Clay = "m_3";
    public const string Berries = "m_4";
    public const string Apple = "m_5";
    public const string IronOre = "m_6";
    public const string Wheat = "m_7";
    public const string Meat = "m_8";
    public const string Mushroom = "m_9";
    public const string PalmWood = "m_10";
    public const string CactusFruit = "m_11";
    public const string Crystal = "m_12";
    public const string Water = "m_13";
    public const string GoldOre = "m_14";
    public const string Stinger = "m_15";
    public const string Sand = "m_16";
    public const string Cotton = "m_17";
    public const string Candy = "m_100";

    public const string Plank = "p_1";
    public const string Brick = "p_2";
    public const string Jam = "p_3";
    public const string Fish = "p_4";
    public const string Flour = "p_5";
    public const string Bread = "p_6";
    public const string Milk = "p_7";
    public const string IronBar = "p_8";
    public const string Honey = "p_9";
    public const string Roast = "p_10";
    public const string Glass = "p_11";
    public const string Cloth = "p_12";
    public const string GoldBar = "p_13";
    public const string Elixir = "p_14";
    public const string Wool = "p_15";
    public const string TideLantern = "p_16";
    public const string GoatCheese = "p_17";
}
