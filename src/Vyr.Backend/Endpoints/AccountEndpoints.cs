/*
 * Enrols devices and opens their sessions, then stores properties and redeems gift codes for the
 * player a session belongs to. Login is mapped without the token mark because it is where a token
 * comes from; the other two routes get their Caller from that token. The stores keep players,
 * mails and gift uses, while Sessions keeps the token.
 */
using System.Text.Json;
using MessagePack;
using Vyr.Backend.Hosting;
using Vyr.Backend.Settings;
using Vyr.Backend.Storage;
using Vyr.Backend.Wire;

namespace Vyr.Backend.Endpoints;

/// <summary>Device login, user properties and gift codes.</summary>
internal static class AccountEndpoints
{
    private const int MaxIdLength = 128;
    private const int MaxValueLength = 2048;
    private const int Accepted = 0;
    private const int Refused = 1;
    private const int ItemGift = 1;

    public static void Map(IEndpointRouteBuilder anyone, IEndpointRouteBuilder signedIn)
    {
        anyone.MapPost("/api/auth/sdk/login", Login);
        signedIn.MapPost("/api/user/set", SetProperties);
        signedIn.MapGet("/api/giftcode/sdk/check/{code}", RedeemGift);
    }

    private static async Task<IResult> Login(
        HttpRequest request,
        PlayerStore players,
        MailStore mails,
        Sessions sessions,
        BackendSettings settings,
        BackendOptions options)
    {
        var (appId, deviceId) = await request.ReadMessagePack<LoginRequest>();
        RequestBodies.Require(IsId(appId) && IsId(deviceId));
        if (players.Enrol(deviceId!) is not ({ } userId, var isNew))
            throw new BadHttpRequestException("The server is full", StatusCodes.Status503ServiceUnavailable);

        // Comes before the reply, so a client that lists its mail straight after login finds
        // these.
        mails.Deliver(userId);
        var (batchSize, scoreDelay, playDelay, allowTracking) = settings.Login;
        var reply = new LoginReply(
            sessions.Open(userId), options.Time.GetUtcNow().UtcTicks, userId, batchSize, scoreDelay, playDelay,
            IsTest: options.Tester || settings.TesterDeviceIds.Contains(deviceId), isNew, allowTracking);
        return Results.Bytes(MessagePackSerializer.Serialize(reply), "application/x-msgpack");
    }

    private static async Task SetProperties(HttpRequest request, Caller caller, PlayerStore players)
    {
        var sent = await request.ReadJson<Dictionary<string, JsonElement>>();
        // Values of any JSON type become text: 5 turns into "5", true into "True" and null into an
        // empty string. The length limit applies to that text.
        var properties = sent.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
        // One bad pair refuses the whole set before anything is merged.
        RequestBodies.Require(properties.All(pair => IsId(pair.Key) && pair.Value.Length <= MaxValueLength));
        players.Merge(caller.UserId, properties);
    }

    private static object RedeemGift(string code, Caller caller, GiftStore gifts, BackendSettings settings)
    {
        code = PathSegment.Decode(code);
        // Uses are stored under the configured spelling, not the typed one, so entering "abc" and
        // then "ABC" counts as one code.
        var gift = Array.Find(settings.GiftCodes, gift => gift.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
        if (gift is null)
            return GiftReply(Refused, "This giftcode does not exist");
        // With a quota of 2, the first two players each insert a row and are paid. A third inserts
        // none and hears that the quota is spent; a second try by either of the first two is told
        // apart by the check below.
        if (gifts.Redeem(gift, caller.UserId))
            return GiftReply(Accepted, "", gift.Gift);

        // The one who redeemed it hears what it gave, so that a game that lost the first answer can still pay.
        return gifts.HasRedeemed(gift, caller.UserId)
            ? GiftReply(Refused, "This giftcode is already used", gift.Gift)
            : GiftReply(Refused, "This giftcode out of quota");
    }

    private static object GiftReply(int code, string message, string gift = "") =>
        new { Code = code, Result = new { Gift = gift, GiftType = ItemGift, Message = message } };

    private static bool IsId(string? text) => text is { Length: > 0 and <= MaxIdLength };
}
