/*
 * Turns play events into the SDK's typed logs. Currency flows go straight to LogResource, while
 * item gains first gather in cacheItemLog. That batch is sent by SendEarnBatch when the item or
 * source changes, or when the app is paused.
 */
using Vyr.Sdk.Analytics;

namespace Wyldhollow.Game.Services.Sdk;

// The SDK's typed logs, each stamped with the main quest and the segment.
public sealed partial class VYRController
{
    private const int LargestLoggedEarning = 89999;

    private (string Id, int Count, string Source) cacheItemLog = ("", 0, "");

    public void TrackLevel(int level, string mapId, LevelTrackingStatus levelTrackingStatus) =>
        VYRAnalytics.LevelLog(level.ToString(), levelTrackingStatus, mapId, PlayerFacts.Segment, "");

    public void LogSpendGem(string source, long value) => LogResource(FlowType.spend, "gem", source, value);

    public void LogEarnGem(string source, long value) => LogResource(FlowType.earn, "gem", source, value);

    public void LogSpendCoin(string source, long value) => LogResource(FlowType.spend, "coin", source, value);

    public void LogEarnCoin(string source, long value) => LogResource(FlowType.earn, "coin", source, value);

    /// <summary>Sums the gains of one item from one source, so that a harvest is one log and not one a pile.</summary>
    public void LogEarnItem(string itemId, string source, int value)
    {
        // A single gain of 89999 still counts. A larger one is dropped without touching the open
        // batch.
        if (value > LargestLoggedEarning || FirebaseServiceController.isTester)
            return;

        // Gains of 5 and then 3 wood from one source make a batch of 8. A gain of 2 stone then
        // sends the 8 wood and opens a new batch of 2.
        if (cacheItemLog.Id == itemId && cacheItemLog.Source == source)
        {
            cacheItemLog.Count += value;
            return;
        }

        SendEarnBatch();
        cacheItemLog = (itemId, value, source);
    }

    public void LogAdShow(string source) => LogRewardedAd(source, "", AdActionType.show);

    public void LogAdViewed(string source, string groupName) => LogRewardedAd(source, groupName, AdActionType.view);

    protected override void OnAppPause(bool paused)
    {
        // The batch lives only in memory, so it would be lost if the process ended while paused.
        if (paused && !FirebaseServiceController.isTester && cacheItemLog.Count <= LargestLoggedEarning)
            SendEarnBatch();
    }

    private void SendEarnBatch()
    {
        // Turns away both the initial empty batch and one already sent.
        if (cacheItemLog is not { Id.Length: > 0, Source.Length: > 0, Count: > 0 })
            return;
        LogResource(FlowType.earn, cacheItemLog.Id, cacheItemLog.Source, cacheItemLog.Count);
        // Clearing the id alone marks the batch as sent. Count and Source keep old values, but the
        // next gain with a non-empty id cannot match and so replaces the whole tuple.
        cacheItemLog.Id = "";
    }

    private static void LogResource(FlowType flow, string currency, string source, long amount) =>
        VYRAnalytics.ResourceLog(
            PlayerFacts.QuestNumber, flow, currency, "", source, amount, "", PlayerFacts.Segment, "");

    private static void LogRewardedAd(string placement, string group, AdActionType action) =>
        VYRAnalytics.AdsLog(
            PlayerFacts.QuestNumber, AdType.videoReward, placement, group, PlayerFacts.Segment, action, "");
}
