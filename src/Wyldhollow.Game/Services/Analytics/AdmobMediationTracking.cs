/*
 * Turns a payment from the ad network into one report for each of three services. The amount is
 * converted from micros once, so all three get the same figure, and the payment's own currency
 * goes to the two that take one.
 */
using Wyldhollow.Platform.Ads.Network;
using Wyldhollow.Platform.Attribution;

namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Reports an impression of the ad network to analytics, attribution and our own backend.</summary>
public static class AdmobMediationTracking
{
    private const string AdPlatform = "Google AdMob";
    private const string RevenueSource = "admob_sdk";
    private const float MicrosPerUnit = 1_000_000;

    /// <summary>
    /// Payments come in millionths of a currency unit: 2,500,000 micros give 2.5.
    /// </summary>
    public static double GetAdmobRevenue(AdPayment adValue) => adValue.Micros / MicrosPerUnit;

    public static void LogImpressionCollapsibleBanner(
        INetworkBanner? ad, AdPayment? adValue, ImpressionContext context) =>
        LogImpression(NetworkAdKind.CollapsibleBanner, ad, adValue, context);

    public static void LogImpression(
        NetworkAdKind kind, INetworkCreative? ad, AdPayment? adValue, ImpressionContext context)
    {
        // Without a payment or the name of the source that filled the ad, none of the three
        // services gets a report.
        if (adValue is null || ad?.Response?.SourceName is not { } source)
            return;

        var revenue = GetAdmobRevenue(adValue);
        var currency = adValue.CurrencyCode;
        FirebaseImpressionTracking.LogImpression(AdPlatform, source, kind.Label, kind.Format, revenue, currency);
        // Attribution gets the format as its unit name, while Firebase above gets the readable
        // label. Network ads carry no placement here, hence the null.
        AdjustImpressionTracking.LogImpression(
            new AttributedRevenue(RevenueSource), source, kind.Format, revenue, currency, null);
        VYRImpressionTracking.LogImpression(AdPlatform, source, kind.Format, revenue, context);
    }
}
