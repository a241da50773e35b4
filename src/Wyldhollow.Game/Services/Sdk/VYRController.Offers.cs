using Vyr.Sdk;
using Vyr.Sdk.Analytics;
using Vyr.Sdk.Gifts;
using Wyldhollow.Game.Screens.Rewards;
using Wyldhollow.Game.Shop;

namespace Wyldhollow.Game.Services.Sdk;

// What the bridge offers beyond what the game asks of it today.
public sealed partial class VYRController
{
    private const string UnusableGift = "The gift cannot be used";
    private const string GiftPaid = "This giftcode is already used";
    private const string GiftSource = "gift_code";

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
    /// Checks a gift code and pays what it grants, a list of items or a whole pack, then tells the success callback what
    /// was paid. The code is noted in the save before it is sent: should the answer be lost, the server tells the
    /// player who redeemed it that it is already used, and for a code noted before, that pays it. A gift that the game
    /// could not pay is refused as a mail's reward would be, and a code that is still being checked is not sent again.
    /// </summary>
    public void RedeemGiftCode(string giftCode, Action<Pack> successCallback, Action<string?>? errorCallback)
    {
        if (string.IsNullOrWhiteSpace(giftCode) || VYRBehaviour.GetInstance() is null)
        {
            ValidatorGiftCode.RedeemGiftCode(giftCode, null, errorCallback);
            return;
        }

        var wasNoted = DataWrapperClaim.IsGiftNoted(giftCode);
        if (!DataWrapperClaim.BeginGift(giftCode))
            return;

        ValidatorGiftCode.RedeemGiftCode(
            giftCode,
            gift => Answered(() => PayGift(giftCode, gift, successCallback, errorCallback)),
            message => Answered(() => errorCallback?.Invoke(message)),
            earlier => Answered(() =>
            {
                if (wasNoted)
                    PayGift(giftCode, earlier.gift, successCallback, errorCallback);
                else
                    RefuseGift(giftCode, earlier.message, errorCallback);
            }));

        void Answered(Action react)
        {
            DataWrapperClaim.EndGift(giftCode);
            react();
        }
    }

    // The note goes in the frame that pays, and one save at once holds both. A note that has gone was paid by another
    // answer to the same code.
    private static void PayGift(string code, string gift, Action<Pack> onPack, Action<string?>? onError)
    {
        if (!DataWrapperClaim.SettleGift(code))
        {
            onError?.Invoke(GiftPaid);
            return;
        }

        if (RewardText.Read(gift) is not { } pack)
        {
            Log.Warning($"Ignored an unreadable gift: {gift}");
            onError?.Invoke(UnusableGift);
            return;
        }

        RewardPanelController.Award(pack, GiftSource);
        onPack(pack);
    }

    private static void RefuseGift(string code, string message, Action<string?>? onError)
    {
        DataWrapperClaim.SettleGift(code);
        onError?.Invoke(message);
    }
}
