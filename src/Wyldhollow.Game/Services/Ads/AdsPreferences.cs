using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>
/// The times and counts of the ads policy that are kept on the device, in Unix seconds where they are times.
/// </summary>
public static class AdsPreferences
{
    private const string FullKey = "adsFullTimestamp";
    private const string InterRewardKey = "adsInterRewardTimestamp";

    /// <summary>The last full-screen ad. It lies in the future during an ad-free window.</summary>
    public static long FullTimestamp
    {
        get => Preferences.GetLong(FullKey, 0);
        set => Preferences.SetLong(FullKey, value);
    }

    /// <summary>The last interstitial with a reward, or its offer; never later than now.</summary>
    public static long InterRewardTimestamp
    {
        get => StartNoLaterThanNow(InterRewardKey);
        set => Preferences.SetLong(InterRewardKey, value);
    }

    /// <summary>The banner stays off until this time has passed.</summary>
    public static long BannerOffUntil
    {
        get => Preferences.GetLong("remove_ads", 0);
        set => Preferences.SetLong("remove_ads", value);
    }

    /// <summary>Puts the next full-screen ad and the banner off, on top of any time already won.</summary>
    public static void AddAdFreeTime(int seconds)
    {
        FullTimestamp = Preferences.GetLong(FullKey, TimeManager.UnixTimeNow) + seconds;
        BannerOffUntil = Math.Max(BannerOffUntil, TimeManager.UnixTimeNow) + seconds;
    }

    /// <summary>Starts the rest between interstitials anew, without cutting an ad-free window short.</summary>
    public static void PostponeInterstitials() => FullTimestamp = Math.Max(FullTimestamp, TimeManager.UnixTimeNow);

    // A start ahead of a clock set back is moved to now, so that the rest after it begins again in place of growing.
    private static long StartNoLaterThanNow(string key)
    {
        var (start, now) = (Preferences.GetLong(key, 0), TimeManager.UnixTimeNow);
        if (start <= now)
            return start;

        Preferences.SetLong(key, now);
        return now;
    }
}
