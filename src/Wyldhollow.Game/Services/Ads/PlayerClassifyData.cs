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

    /// <summary>First come those who never paid, by quest progress; then the payers, by what they spent.</summary>
    public int SegmentOf(float spent, Func<string, bool> isQuestCompleted)
    {
        var passed = 0;
        if (spent <= 0)
        {
            while (passed < questThresholds.Length && isQuestCompleted(questThresholds[passed]))
                passed++;
            return passed;
        }

        while (passed < moneyThresholds.Length && spent >= moneyThresholds[passed])
            passed++;
        return questThresholds.Length + 1 + passed;
    }

    /// <summary>Throws unless every question about every segment can be answered from this document.</summary>
    public void Validate()
    {
        var segments = questThresholds.Length + moneyThresholds.Length + 2;
        int[] lengths = [adsSettingsCollection.Length, adsFullConditions.Length, adsInterRewardConditions.Length];
        if (lengths.Min() < segments)
            throw new InvalidDataException($"Each per-segment list needs {segments} entries.");
        if (unlockQuests.CountBy(pair => pair.id).FirstOrDefault(entry => entry.Value > 1).Key is { } repeated)
            throw new InvalidDataException($"The placement {repeated} has more than one unlock quest.");
    }
}
