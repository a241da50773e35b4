namespace Wyldhollow.Game.Services.Ads;

/// <summary>One segment's rule for one rewarded placement.</summary>
public sealed class AdsSetting
{
    public string adsName = "default";
    public int adsQuota = 1;
    public int adsCooldown = 1800;
    public float scaleReward = 1;
}
