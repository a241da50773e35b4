using Wyldhollow.Engine.Storage;
using Wyldhollow.Game.Data.Saving;

namespace Wyldhollow.Game.Services.Ads;

/// <summary>Keeps the rewarded-ad counters for the run, turns their day, and reads and writes their file.</summary>
public sealed class AdsLedger
{
    public const string FileName = "ads_data.dat";

    private readonly string dataPath = DataFolder.PathOf(FileName);
    private AdsDataCollection adsDataCollection = new();
    private long totalDay;

    /// <summary>Rewarded ads booked today, over all placements.</summary>
    public int Total
    {
        get
        {
            TurnTheDay();
            return adsDataCollection.adsCountTotal;
        }
    }

    public void Load(AdsSettings settings)
    {
        if (Read() is not { } stored)
        {
            Reset(settings);
            return;
        }

        // The file does not say which day its total is of, but the newest view does.
        adsDataCollection = stored;
        var newestView = stored.adsCollection.Select(entry => entry.adsTimeStamp).DefaultIfEmpty().Max();
        totalDay = AdsDataCollection.DayOf(newestView);
        TurnTheDay();
        stored.UpdateAdsCollection(settings);
    }

    public void Reset(AdsSettings settings)
    {
        adsDataCollection = AdsDataCollection.FreshFor(settings);
        Save();
    }

    /// <summary>
    /// A placement's entry. One without a rule gets a loose entry, so its views are never held against it.
    /// </summary>
    public AdsData EntryOf(string adsName, bool isConfigured) =>
        adsDataCollection.Find(adsName) ?? (isConfigured ? adsDataCollection.Add(adsName) : new AdsData());

    public void Book(AdsData entry)
    {
        TurnTheDay();
        adsDataCollection.adsCountTotal++;
        if (AdsDataCollection.DayOf(entry.adsTimeStamp) < totalDay)
            entry.Clear();
        entry.OnShowAds();
    }

    /// <summary>
    /// At midnight, empties the total and the placements of an earlier day; a day that lies ahead of a clock set back
    /// keeps its views until it comes again.
    /// </summary>
    public void TurnTheDay()
    {
        var today = AdsDataCollection.DayOf(TimeManager.UnixTimeNow);
        if (today <= totalDay)
            return;

        adsDataCollection.adsCountTotal = 0;
        totalDay = today;
        foreach (var entry in adsDataCollection.adsCollection)
        {
            if (AdsDataCollection.DayOf(entry.adsTimeStamp) < today)
                entry.Clear();
        }
    }

    public void Save()
    {
        if (!DataFolder.IsHeld)
            return;

        try
        {
            SafeFile.Write(dataPath, SaveEnvelope.Wrap(RecordJson.Write(adsDataCollection)));
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            Log.Error(failure.Message);
        }
    }

    private AdsDataCollection? Read()
    {
        try
        {
            return File.Exists(dataPath)
                ? RecordJson.Read<AdsDataCollection>(SaveEnvelope.Unwrap(File.ReadAllBytes(dataPath)))
                : null;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
