/*
 * Holds the placement names as constants, so that callers and the segment document can refer to
 * the same ad by the same text. PlayerClassifyController looks a name up among the document's
 * unlock quests by exact match. A name changed only here finds no entry there, and its placement
 * then counts as unlocked.
 */
namespace Wyldhollow.Game.Services.Ads;

/// <summary>The names by which ads are asked for and unlocked.</summary>
public static class Placements
{
    public const string Coin = "ads_coin";
    public const string Chest = "ads_chest";
    public const string Booster = "ads_booster";
    public const string Resource = "ads_resource";
    public const string DoubleIslandReward = "ads_x2reward_island";
    public const string DoubleCombatReward = "ads_x2reward_combat";
    public const string DailyMarket = "ads_dailymarket";
    public const string MarketReset = "ads_reset";
    public const string RemoveAds = "remove_ads";

    public const string FullButton = "ads_full_button";
    public const string FullHouse = "ads_full_house";
    public const string FullCollect = "ads_full_collect";
    public const string FullBuff = "ads_full_buff";

    // These four only name an unlock quest.
    public const string Banner = "ads_banner";
    public const string CollapsibleBanner = "ads_collapsible_banner";
    public const string AppOpen = "app_open_ad";
    public const string Full = "ads_full";
}
