/*
 * Sends an impression as one "ad_impression" event with named parameters. Amount and currency are
 * passed on unconverted, so the caller must give a revenue that is already in the stated currency.
 */
namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Writes an impression to the mobile backend's analytics, for testers too.</summary>
public static class FirebaseImpressionTracking
{
    public static void LogImpression(
        string adPlatform, string adSource, string adUnitName, string adFormat, double revenue, string currencyCode) =>
        OutsideServices.Current.Backend.Analytics.LogEvent(
            "ad_impression",
            ("ad_platform", adPlatform),
            ("ad_source", adSource),
            ("ad_unit_name", adUnitName),
            ("ad_format", adFormat),
            ("value", revenue),
            ("currency", currencyCode));
}
