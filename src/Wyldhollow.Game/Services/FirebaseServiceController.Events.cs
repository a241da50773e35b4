/*
 * Turns purchases, ads, currency changes and levels into analytics events, and the quest id into a
 * user property. Ads shown or viewed and purchases with a price pass through LogFromSource, and
 * currency changes through LogCurrency, so each group keeps one shape. LogFirstIAP and
 * LogFromSource send nothing for a tester or a null source; the other methods make no such check.
 */
using Wyldhollow.Platform.Ads.Mediation;
using Wyldhollow.Platform.MobileBackend;

namespace Wyldhollow.Game.Services;

// The game's events and user properties in the backend's analytics.
public sealed partial class FirebaseServiceController
{
    private const string AdsEvent = "track_ads_reward";
    /// <summary>
    /// Cuts a prefix such as "q_m", so the id q_m49 is reported as level 49.
    /// </summary>
    private const int QuestPrefixLength = 3;

    private IAnalytics Analytics => Backend.Analytics;

    public void LogFirstIAP(string? source, int level)
    {
        if (source is not null && !isTester)
            Analytics.LogEvent("first_inapp", ("level_name", level.ToString()), ("source", source));
    }

    public void LogBuyAdventurePackSuccess(string level) =>
        Analytics.LogEvent("buy_adventurepack_success", ("level_name", level));

    public void LogAdsShow(string? source) => LogFromSource(AdsEvent, source, ("adshow", 1));

    public void LogAdsViewed(string? source) => LogFromSource(AdsEvent, source, ("adviewed", 1));

    public void LogIAP(string? source, double price) =>
        LogFromSource("in_app_purchase_custom", source, ("value", price));

    public void LogSpendResource(string itemID, long value, string source) =>
        LogCurrency("spend_virtual_currency", itemID, value, source);

    public void LogEarnResource(string itemID, long value, string source) =>
        LogCurrency("earn_virtual_currency", itemID, value, source);

    public void LogLevelStart(int level) => Analytics.LogEvent("level_start", ("level_name", level));

    public void LogLevelEnd(int level) => Analytics.LogEvent("level_end", ("level_name", level));

    public void LogAdImpression(MediatedImpression adInfo) => FirebaseImpressionTracking.LogImpression(
        MAXImpressionTracking.AdPlatform,
        adInfo.Network,
        adInfo.UnitId,
        adInfo.Format,
        adInfo.Revenue,
        MAXImpressionTracking.Currency);

    public void SetUserLevelProperty(string questId)
    {
        // A shorter id would make the range below throw, so it is logged instead; an id of just
        // three characters gives an empty level.
        if (questId.Length >= QuestPrefixLength)
            Analytics.SetUserProperty("Level", questId[QuestPrefixLength..]);
        else
            Log.Error($"Cant set user level property {questId}");
    }

    private void LogFromSource(string name, string? source, (string, object) detail)
    {
        if (source is not null && !isTester)
            Analytics.LogEvent(name, ("source", source), detail);
    }

    /// <summary>
    /// Only the coin's id is told apart: whatever other id comes in is reported as gem.
    /// </summary>
    private void LogCurrency(string name, string itemID, long value, string source) => Analytics.LogEvent(
        name,
        ("virtual_currency_name", itemID == Constants.ID.COIN_ID ? "coin" : "gem"),
        ("value", value),
        ("item_name", source));
}
