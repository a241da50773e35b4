namespace Wyldhollow.Game.Services.Ads.Native;

/// <summary>What the test screen shows of a native ad that was displayed.</summary>
public sealed class NativeAdsInfo
{
    public string adUnitId = "";
    public string adUnitName = "";
    public string networkName = "";
    public string adFormat = "";
    public double revenue;
}
