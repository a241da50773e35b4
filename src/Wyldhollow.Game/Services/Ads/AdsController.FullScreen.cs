using Vyr.Sdk.Ads;
using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Ads;

// Interstitials and rewarded interstitials: the ads that the player did not ask for.
public sealed partial class AdsController
{
    /// <summary>Interstitials shown on this installation.</summary>
    public static int CountAdsFull
    {
        get => Preferences.GetInt("count_ads_full", 0);
        private set => Preferences.SetInt("count_ads_full", value);
    }

    private IAdsInterface? InterstitialAdapter =>
        FirstAdapter<IAdsInterface>(static ads => ads.IsInterstitialAdsReady());

    private IAdsInterReward? InterRewardAdapter =>
        FirstAdapter<IAdsInterReward>(static ads => ads.IsAdsInterRewardReady());

    /// <summary>Plays an interstitial when the placement is unlocked, the rest is over and an ad is loaded.</summary>
    public void TryShowInterstitial(string adsName)
    {
        if (CanShowInterstitial(adsName) && IsInterstitialAdsReady() && Segments.IsUnlocked(adsName))
            ShowInterstitial(null, null);
    }

    /// <summary>Whether the rest since the last full-screen ad is over. All placements share it.</summary>
    public bool CanShowInterstitial(string adsName) =>
        TimeManager.UnixTimeNow - AdsPreferences.FullTimestamp > Segments.GetAdsFullCondition().adsCooldown;

    public bool IsInterstitialAdsReady() => !PlayerFacts.Record.IsRemoveAds && InterstitialAdapter is not null;

    public void ShowInterstitial(Action? onSuccessShow, Action? onFailShow)
    {
        if (InterstitialAdapter is { } adapter)
            LoadingVideoAd.Instance!.ShowLoadingPanel(() => PlayInterstitial(adapter, onSuccessShow));
        else
            onFailShow?.Invoke();
    }

    /// <summary>Whether the rest since the last rewarded interstitial is over. All placements share it.</summary>
    public bool CanShowInterReward(string adsName) =>
        TimeManager.UnixTimeNow - AdsPreferences.InterRewardTimestamp
        > Segments.GetAdsInterRewardCondition().adsCooldown;

    public bool IsInterRewardAdsReady() => InterRewardAdapter is not null;

    public void ShowAdsInterReward(Action? onSuccessShow, Action? onFailShow)
    {
        if (InterRewardAdapter is not { } adapter)
        {
            onFailShow?.Invoke();
            return;
        }

        Bus.Send(OzmMessageType.OnWatchAdsFull);
        adapter.ShowAdsInterReward(onSuccessShow, onFailShow);
        AdsPreferences.InterRewardTimestamp = TimeManager.UnixTimeNow;
        AdsPreferences.PostponeInterstitials();
    }

    private static void PlayInterstitial(IAdsInterface adapter, Action? onSuccessShow)
    {
        Bus.Send(OzmMessageType.OnWatchAdsFull);
        adapter.ShowInterstitial(onSuccessShow);
        AdsPreferences.FullTimestamp = TimeManager.UnixTimeNow;
        AdjustController.Instance!.LogShowAdFull(++CountAdsFull);
    }
}
