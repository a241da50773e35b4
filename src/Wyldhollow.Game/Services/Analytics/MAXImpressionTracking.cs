/*
 * Spreads one impression of the mediation service over three reports, with the platform, source
 * and currency fixed here. AdjustController reads the same constants for its own revenue report,
 * so a change here reaches both.
 */
using Wyldhollow.Platform.Ads.Mediation;
using Wyldhollow.Platform.Attribution;

namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Reports an impression of the mediation service to analytics, attribution and our own backend.</summary>
public static class MAXImpressionTracking
{
    public const string AdPlatform = "AppLovin";
    public const string RevenueSource = "applovin_max_sdk";
    /// <summary>
    /// Used as a label only. No conversion takes place, so revenue passed in must already be in
    /// dollars.
    /// </summary>
    public const string Currency = "USD";

    /// <summary>
    /// Unpacks the impression for the overload below, and ignores null.
    /// </summary>
    public static void LogImpression(MediatedImpression? adInfo, ImpressionContext context)
    {
        if (adInfo is not null)
            LogImpression(adInfo.Network, adInfo.UnitId, adInfo.Format, adInfo.Placement, adInfo.Revenue, context);
    }

    public static void LogImpression(
        string adSource,
        string adUnitName,
        string adFormat,
        string placement,
        double revenue,
        ImpressionContext context)
    {
        FirebaseImpressionTracking.LogImpression(AdPlatform, adSource, adUnitName, adFormat, revenue, Currency);
        AdjustImpressionTracking.LogImpression(
            new AttributedRevenue(RevenueSource), adSource, adUnitName, revenue, Currency, placement);
        // This report takes neither the unit nor the placement, but adds the player's details from
        // the context.
        VYRImpressionTracking.LogImpression(AdPlatform, adSource, adFormat, revenue, context);
    }
}
