using MessagePack;

namespace Vyr.Backend.Wire;

/// <summary>What a device gets for logging in.</summary>
[MessagePackObject]
public sealed record LoginReply(
    [property: Key(0)] string Token,
    [property: Key(1)] long UtcTicks,
    [property: Key(2)] string UserId,
    [property: Key(3)] int LogBatchSize,
    [property: Key(4)] int DelayTimeSendScore,
    [property: Key(5)] int DelaySendTimePlay,
    [property: Key(6)] bool IsTest,
    [property: Key(7)] bool IsNew,
    [property: Key(8)] bool AllowTracking);
