/*
 * Holds the fixed list of ad subjects and derives their text keys and art paths, so bakery gives
 * house_ad_bakery and house_ad_bakery_des.
 */
namespace Wyldhollow.Game.Screens.HouseAds;

/// <summary>What a house ad promotes: one of the island's own businesses, never anything outside the game.</summary>
public sealed record HouseAdSubject(string Name, string Building, string Speaker, string[] Goods, Color Sky)
{
    /// <summary>
    /// HouseAdStage takes these in order. Each needs at least three goods, because the full-screen
    /// scene reads indexes 0 to 2.
    /// </summary>
    public static IReadOnlyList<HouseAdSubject> All { get; } =
    [
        new("trade", "b_2", "tobin_happy", ["m_1", "c_1", "m_2"], Color.Hex(0x45a9ec)),
        new("bakery", "b_16", "vodar_happy", ["m_7", "p_6", "p_3"], Color.Hex(0xf2a65a)),
        new("library", "b_10", "isolde_happy", ["m_12", "s_1", "p_16"], Color.Hex(0x8b87ad)),
        new("fish", "b_6", "maren_happy", ["c_3", "p_4", "m_13"], Color.Hex(0x35b5b0)),
    ];

    public string TitleKey => $"house_ad_{Name}";

    public string SloganKey => $"house_ad_{Name}_des";

    public string BuildingArt => $"World/{Building}";

    public string PortraitArt => $"Portraits/{Speaker}";
}
