namespace Wyldhollow.Game.Shop;

/// <summary>How the shop's buttons ask for a rewarded ad.</summary>
public static class RewardedVideo
{
    /// <summary>Plays one if it is ready, and otherwise tells the player.</summary>
    public static void Watch(Action onEarned)
    {
        var ads = AdsController.Instance!;
        if (ads.IsRewardVideoAdsReady())
            ads.ShowVideoReward(onEarned, onAdClosed: null);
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
