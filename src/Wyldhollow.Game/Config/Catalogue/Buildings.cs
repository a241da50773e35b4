/*
 * Keys the building table, and is also the stem of other ids. UpgradeIds.ProductionTime turns b_4
 * into b_4_time, NameKey.Of turns it into name_b_4, and StallTemplate puts b_2 into a sprite path.
 * Changing a value therefore breaks those links as well as the lookup in ConfigWrapperBuilding,
 * which matches the whole id.
 */
namespace Wyldhollow.Game.Config.Catalogue;

/// <summary>The ids of the buildings.</summary>
public static class Buildings
{
    public const string Storage = "b_1";
    public const string Trade = "b_2";
    public const string UpgradeHouse = "b_3";
    public const string Toolsmith = "b_4";
    public const string Sawmill = "b_5";
    public const string FishingHut = "b_6";
    public const string BrickKiln = "b_7";
    public const string JamKitchen = "b_8";
    public const string HenCoop = "b_9";
    public const string Library = "b_10";
    public const string Cellar = "b_11";
    public const string RoastHouse = "b_12";
    public const string WheatFarm = "b_13";
    public const string CowBarn = "b_14";
    public const string Windmill = "b_15";
    public const string Bakery = "b_16";
    public const string Smelter = "b_17";
    public const string Apiary = "b_18";
    /// <summary>
    /// The numbering passes from b_18 straight to b_21, so an id's number is not its place in this
    /// list.
    /// </summary>
    public const string FirstCottage = "b_21";
    public const string SecondCottage = "b_22";
    public const string ThirdCottage = "b_23";
    public const string FourthCottage = "b_24";

    public const string FirstAdobe = "b_25";
    public const string SecondAdobe = "b_26";
    public const string Glassworks = "b_27";
    public const string Weaver = "b_28";
    public const string GoldFoundry = "b_29";
    public const string Alchemist = "b_30";
    public const string Tomb = "b_31";
    public const string SheepPen = "b_32";
    public const string GoatPen = "b_33";
    public const string CottonFarm = "b_34";
    public const string LanternWorkshop = "b_35";
}
