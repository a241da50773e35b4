namespace Vyr.Sdk.Testers;

/// <summary>The format of one of the mediation service's ad units.</summary>
public enum MAXAdFormat
{
    Banner = 1,
    Interstitial = 2,
    MREC = 3,
    Native = 4,
    Rewarded = 5,
    CollapsibleBanner = 6,
}
