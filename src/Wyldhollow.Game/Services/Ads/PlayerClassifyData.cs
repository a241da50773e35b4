namespace Wyldhollow.Game.Services.Ads;

/// <summary>The segment document: how players are split, and each segment's ad rules.</summary>
public sealed class PlayerClassifyData
{
    public string[] questThresholds = ["q_m1", "q_m2", "q_m3"];
    public int[] moneyThresholds = [5, 12, 20];
    public StringPair[] unlockQuests = [];
    public AdsSettings[] adsSettingsCollection = [];
    public AdsFullCondition[] adsFullConditions = [];
    public AdsFullCondition[] adsInterRewardConditions = [];

    /// <summary>Throws unless every question about every segment can be answered from this document.</summary>
    public void Validate()
    {
        var segments = questThresholds.Length + moneyThresholds.Length + 2;
        if (Math.Min(adsSettingsCollection.Length, Math.Min(adsFullConditions.Length, adsInterRewardConditions.Length))
            < segments)
        {
            throw new InvalidDataException($"Each per-segment list needs {segments} entries.");
        }

        if (unlockQuests.CountBy(pair => pair.id).FirstOrDefault(entry => entry.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"The placement {repeated} has more than one unlock quest.");
    }
}
