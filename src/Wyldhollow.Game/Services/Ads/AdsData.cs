namespace Wyldhollow.Game.Services.Ads;

/// <summary>
/// The views of one rewarded placement on the UTC day of its last view. That day never goes back: behind a clock set
/// back, the views are counted against it until it comes again.
/// </summary>
public sealed class AdsData
{
    public string adsName = "default";
    public int adsCount;
    public double adsTimeStamp;

    // Where the cooldown runs from while the last view lies ahead of a clock set back; kept for the run only.
    private double? restartedAt;

    /// <summary>Whether a view is left today. The first question of a new day also ends the cooldown.</summary>
    public bool HasQuota(AdsSetting setting)
    {
        if (AdsDataCollection.DayOf(adsTimeStamp) < AdsDataCollection.DayOf(TimeManager.UnixTimeNow))
            Clear();
        return adsCount < setting.adsQuota;
    }

    public bool IsCoolingDown(AdsSetting setting) => TimeManager.UnixTimeNow - LastView() < setting.adsCooldown;

    public int GetAdsCooldownSecond(AdsSetting setting) =>
        (int)Math.Max(0, LastView() + setting.adsCooldown - TimeManager.UnixTimeNow);

    public void OnShowAds()
    {
        var now = TimeManager.UnixTimeNow;
        adsCount++;
        adsTimeStamp = Math.Max(adsTimeStamp, now);
        restartedAt = now;
    }

    public void Clear()
    {
        adsCount = 0;
        adsTimeStamp = 0;
        restartedAt = null;
    }

    // A view ahead of a clock set back counts as one seen now: the cooldown begins again in place of growing, while
    // the stamp keeps its day.
    private double LastView()
    {
        var now = TimeManager.UnixTimeNow;
        if (adsTimeStamp <= now)
            return adsTimeStamp;

        restartedAt = Math.Min(restartedAt ?? now, now);
        return restartedAt.Value;
    }
}
