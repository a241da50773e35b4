/*
 * Holds the ad network's ids, trimmed on construction, and shares the caller's list of units, so
 * later changes to that list show here.
 */
namespace Vyr.Sdk.Testers;

/// <summary>The ad network's settings and ad units.</summary>
public sealed class AdmobInfo(string admobAppId, List<AdmobInfo.AdmobAdUnit> adUnits)
{
    public readonly string admobAppId = admobAppId.Trim();
    public readonly List<AdmobAdUnit> adUnits = adUnits;

    public sealed class AdmobAdUnit(string adUnitId, AdmobAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly AdmobAdFormat adFormat = adFormat;
    }
}
