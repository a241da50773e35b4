namespace Vyr.Sdk.Ads;

/// <summary>A source of rewarded videos and interstitials. Asked to show what is not ready, it does nothing.</summary>
public interface IAdsInterface
{
    bool IsVideoRewardAdsReady();

    bool IsInterstitialAdsReady();

    void LoadRewardedVideo();

    void LoadInterstitial();

    void ShowVideoAds(Action? onUserEarnedReward, Action? onAdClosed);

    void ShowInterstitial(Action? onAdClosed);
}
