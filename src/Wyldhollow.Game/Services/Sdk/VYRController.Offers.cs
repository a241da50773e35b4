using Vyr.Sdk.Analytics;
using Vyr.Sdk.Gifts;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Services.Sdk;

// What the bridge offers beyond what the game asks of it today.
public sealed partial class VYRController
{
    private const string UnusableGift = "The gift cannot be used";

    public void LogSpendEnergy(string source, long value) => LogResource(FlowType.spend, "energy", source, value);

    public void LogEarnEnergy(string source, long value) => LogResource(FlowType.earn, "energy", source, value);

    public void LogTask(string taskName, int priority, TaskQuestStatus status) =>
        VYRAnalytics.TaskQuestLog(PlayerFacts.QuestNumber, taskName, priority, status, "", PlayerFacts.Segment, "");

    public void LogAdImpression(string adPlatform, string adSource, string adFormat, double revenue) =>
        VYRImpressionTracking.LogImpression(adPlatform, adSource, adFormat, revenue, ImpressionContext.Player);

    public void LogIapProgress(string orderId, string productName, string status) =>
        VYRAnalytics.LogEvent(
            "iap_progress", new("orderId", orderId), new("productName", productName), new("status", status));

    public void LogTestEvent(params Parameter[] parameters) => VYRAnalytics.LogEvent("test_event", parameters);

    /// <summary>
    /// Checks a gift code and hands over what it grants: a list of items, or a whole pack. A gift that the game could
    /// not pay is refused as a mail's reward would be.
    /// </summary>
    public void RedeemGiftCode(string giftCode, Action<Pack> successCallback, Action<string?>? errorCallback) =>
        ValidatorGiftCode.RedeemGiftCode(
            giftCode, gift => PassOnGift(gift, successCallback, errorCallback), errorCallback);

    private static void PassOnGift(string gift, Action<Pack> onPack, Action<string?>? onError)
    {
        if (RewardText.Read(gift) is { } pack)
        {
            onPack(pack);
            return;
        }

        Log.Warning($"Ignored an unreadable gift: {gift}");
        onError?.Invoke(UnusableGift);
    }
}
