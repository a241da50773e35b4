/*
 * Holds one counter entry per placement plus the day's total, and fits stored entries to the
 * current settings. AdsLedger owns the instance, looks entries up by name and adds missing ones.
 */
namespace Wyldhollow.Game.Services.Ads;

/// <summary>The rewarded-ad counters, as "ads_data.dat" holds them.</summary>
public sealed class AdsDataCollection
{
    private const double SecondsPerDay = 86400;

    public AdsData[] adsCollection = [];
    public int adsCountTotal;

    /// <summary>
    /// Days change at midnight UTC: 86399 gives day 0 and 86400 gives day 1.
    /// </summary>
    public static long DayOf(double unixTime) => (long)Math.Floor(unixTime / SecondsPerDay);

    public static AdsDataCollection FreshFor(AdsSettings settings) => new()
    {
        adsCollection = [.. settings.adsSettings.Select(setting => new AdsData { adsName = setting.adsName })],
    };

    public AdsData? Find(string adsName)
    {
        foreach (var entry in adsCollection)
        {
            if (entry.adsName == adsName)
                return entry;
        }

        return null;
    }

    /// <summary>
    /// Returns the very object placed in the array, so views booked on it are saved with the
    /// collection.
    /// </summary>
    public AdsData Add(string adsName)
    {
        adsCollection = [.. adsCollection, new AdsData { adsName = adsName }];
        return adsCollection[^1];
    }

    /// <summary>
    /// When the settings list more placements than are stored, takes their list and keeps what matches.
    /// </summary>
    public void UpdateAdsCollection(AdsSettings settings)
    {
        // Compares lengths, not names; with equal lengths a new placement comes in later through
        // Add.
        if (adsCollection.Length >= settings.adsSettings.Length)
            return;
        var stored = adsCollection;
        adsCollection = Array.ConvertAll(
            FreshFor(settings).adsCollection,
            fresh => stored.LastOrDefault(entry => entry.adsName == fresh.adsName) ?? fresh);
    }
}
