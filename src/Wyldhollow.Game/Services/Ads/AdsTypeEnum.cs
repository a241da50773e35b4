namespace Wyldhollow.Game.Services.Ads;

/// <summary>The placement of an ad button: the member's name is the placement's.</summary>
public enum AdsTypeEnum
{
    none = 0,
    ads_reset = 1,
    ads_dailymarket = 2,
    ads_x2reward_island = 3,
    ads_x2reward_combat = 4,
    ad_coin = 5,
    ads_house = 6,
    ads_resource = 7,
    ads_booster = 8,
}
