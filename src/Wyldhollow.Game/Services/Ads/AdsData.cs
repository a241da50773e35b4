namespace Wyldhollow.Game.Services.Ads;

/// <summary>The views of one rewarded placement on the UTC day of its last view.</summary>
public sealed class AdsData
{
    public string adsName = "default";
    public int adsCount;
    public double adsTimeStamp;

    /// <summary>Whether a view is left today. The first question of a new day also ends the cooldown.</summary>
    public bool HasQuota(AdsSetting setting)
    {
        if (AdsDataCollection.DayOf(adsTimeStamp) != AdsDataCollection.DayOf(TimeManager.UnixTimeNow))
            Clear();
        return adsCount < setting.adsQuota;
    }

    public bool IsCoolingDown(AdsSetting setting) => TimeManager.UnixTimeNow - LastView() < setting.adsCooldown;

    public int GetAdsCooldownSecond(AdsSetting setting) =>
        (int)Math.Max(0, LastView() + setting.adsCooldown - TimeManager.UnixTimeNow);

    public void OnShowAds()
    {
        adsCount++;
        adsTimeStamp = TimeManager.UnixTimeNow;
    }

    public void Clear()
    {
        adsCount = 0;
        adsTimeStamp = 0;
    }

    // A view ahead of a clock set back counts as one seen now: the cooldown begins again in place of growing.
    private double LastView() => adsTimeStamp = Math.Min(adsTimeStamp, TimeManager.UnixTimeNow);
}
