namespace Vyr.Sdk.Testers;

/// <summary>The format of one of the ad network's units.</summary>
public enum AdmobAdFormat
{
    AppOpen = 1,
    Banner = 2,
    Interstitial = 3,
    Native = 4,
    Rewarded = 5,
    RewardedIntersitial = 6,
    CollapsibleBanner = 7,
}
