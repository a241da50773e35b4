namespace Wyldhollow.Platform.Ads.House;

/// <summary>The full-screen forms of a house ad.</summary>
public enum HouseAdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
}
