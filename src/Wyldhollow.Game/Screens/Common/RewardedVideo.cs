namespace Wyldhollow.Game.Screens.Common;

/// <summary>The usual way to offer a rewarded ad.</summary>
public static class RewardedVideo
{
    public static bool IsOffered(string placement) =>
        AdsController.Instance!.CanShowAds(placement) && PlayerClassifyController.Current.IsUnlocked(placement);

    /// <summary>Plays the video, or says that there is none.</summary>
    public static void Watch(Action onEarned)
    {
        if (AdsController.Instance!.IsRewardVideoAdsReady())
            AdsController.Instance.ShowVideoReward(onEarned, onAdClosed: null);
        else
            Notify.Say("Ads not available");
    }

    /// <summary>Counts the watch against its placement, and logs it.</summary>
    public static void Report(string placement)
    {
        AdsController.Instance!.OnWatchAdsCompleted(placement);
        GameUtils.TrackingAdViewed(placement, "");
    }
}
