using Vyr.Sdk.Requests;

namespace Vyr.Sdk.Gifts;

/// <summary>Redeems gift codes. The gift is a text that only the game understands.</summary>
public static class ValidatorGiftCode
{
    public static string GiftCodeUrl => DomainHelper.FormatUrl(DomainHelper.domainVYR, "/api/giftcode/sdk/check/{0}");

    /// <param name="redeemedBeforeCallback">
    /// Takes, in place of the error callback, a refusal that carries the gift: the server answers so only to the player
    /// who has redeemed the code, for a game that may have lost the first answer.
    /// </param>
    public static void RedeemGiftCode(
        string? giftCode,
        Action<string>? successCallback,
        Action<string?>? errorCallback,
        Action<GiftCodeData>? redeemedBeforeCallback = null)
    {
        if (VYRBehaviour.GetInstance() is not { } sdk)
            return;
        if (string.IsNullOrWhiteSpace(giftCode))
        {
            Log.Error("giftCode is null or empty!!");
            errorCallback?.Invoke("giftCode is blank!!");
            return;
        }

        sdk.Send<GiftCodeResult>(
            RequestInfo.Get(GiftCodeUrl, giftCode), Read, (_, message) => errorCallback?.Invoke(message));

        void Read(GiftCodeResult? reply)
        {
            if (reply is null || Attempt.Failure(() => PassOn(reply)) is not null)
                errorCallback?.Invoke("Server error!");
        }

        void PassOn(GiftCodeResult reply)
        {
            if (reply.code != GiftCodeResult.Refused)
                successCallback?.Invoke(reply.result.gift);
            else if (reply.result.gift is { Length: > 0 } && redeemedBeforeCallback is not null)
                redeemedBeforeCallback(reply.result);
            else
                errorCallback?.Invoke(reply.result.message);
        }
    }
}
