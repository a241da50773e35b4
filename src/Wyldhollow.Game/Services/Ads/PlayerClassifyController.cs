namespace Wyldhollow.Game.Services.Ads;

/// <summary>
/// Tells the player's segment from quests done and money spent, and hands out that segment's ad rules.
/// </summary>
public sealed class PlayerClassifyController : GameManager
{
    private PlayerClassifyData data = new();
    private Dictionary<string, string> unlockQuests = [];

    public static PlayerClassifyController Current => ManagerContainer.GetManager<PlayerClassifyController>()
        ?? throw new InvalidOperationException("The player classification is not filed.");

    public override void Initialize()
    {
        data = LoadDocument();
        unlockQuests = data.unlockQuests.ToDictionary(pair => pair.id, pair => pair.value);
        AdsController.Instance!.LoadAdsData();
    }

    public int GetPlayerClassifyLevel() =>
        data.SegmentOf(DataWrapperIAP.GetTotalIAPBought(), DataWrapperQuest.IsQuestCompleted);

    public AdsSettings GetAdsSettings() => data.adsSettingsCollection[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsFullCondition() => data.adsFullConditions[GetPlayerClassifyLevel()];

    public AdsFullCondition GetAdsInterRewardCondition() => data.adsInterRewardConditions[GetPlayerClassifyLevel()];

    /// <summary>The quest that unlocks a placement; empty, which counts as completed, when it has none.</summary>
    public string GetAdsUnlockQuest(string adsName) => unlockQuests.GetValueOrDefault(adsName, "");

    public bool IsUnlocked(string adsName) => DataWrapperQuest.IsQuestCompleted(GetAdsUnlockQuest(adsName));

    private static PlayerClassifyData LoadDocument() => RemoteDocument.Read<PlayerClassifyData>(
        FirebaseServiceController.Instance?.GetPlayerClassifyData(),
        FirebaseServiceController.PlayerClassifyKey,
        document => document.Validate());
}
