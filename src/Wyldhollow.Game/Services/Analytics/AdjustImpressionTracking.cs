/*
 * Completes a revenue record and sends it to the attribution service. The copy made by "with"
 * keeps what the caller set when creating the record, such as its revenue source, and an empty
 * placement is sent as null.
 */
using Wyldhollow.Platform.Attribution;

namespace Wyldhollow.Game.Services.Analytics;

/// <summary>Writes an impression to the attribution service.</summary>
public static class AdjustImpressionTracking
{
    public static void LogImpression(
        AttributedRevenue adjustAdRevenue,
        string adSource,
        string adUnitName,
        double revenue,
        string currencyCode,
        string? placement) =>
        OutsideServices.Current.Attribution.TrackAdRevenue(adjustAdRevenue with
        {
            Amount = revenue,
            Currency = currencyCode,
            Network = adSource,
            Unit = adUnitName,
            Placement = string.IsNullOrEmpty(placement) ? null : placement,
        });
}
