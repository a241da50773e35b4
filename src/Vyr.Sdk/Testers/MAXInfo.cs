/*
 * Trims the key, the version and each unit's id on construction, so a null one throws there; the
 * list of units is the caller's own, not a copy.
 */
namespace Vyr.Sdk.Testers;

/// <summary>The mediation service's settings and ad units.</summary>
public sealed class MAXInfo(string sdkKey, string sdkVersion, List<MAXInfo.MAXAdUnit> adUnits)
{
    public readonly string sdkKey = sdkKey.Trim();
    public readonly string sdkVersion = sdkVersion.Trim();
    public readonly List<MAXAdUnit> adUnits = adUnits;

    public sealed class MAXAdUnit(string adUnitId, MAXAdFormat adFormat)
    {
        public readonly string adUnitId = adUnitId.Trim();
        public readonly MAXAdFormat adFormat = adFormat;
    }
}
