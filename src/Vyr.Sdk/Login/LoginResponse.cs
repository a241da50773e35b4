using MessagePack;
using Vyr.Sdk.Utilities;

namespace Vyr.Sdk.Login;

/// <summary>The backend's answer to a login. A shorter reply leaves the later fields as they are here.</summary>
[MessagePackObject]
public sealed class LoginResponse
{
    [Key(0)] public string? accessToken = "";
    [Key(1)] public long utcTime;
    [Key(2)] public string? userId = "";
    [Key(3)] public int logBatchSize = Constants.LogBatchSize;
    [Key(4)] public int delayTimeSendScore = Constants.DelayTimeSendScore;
    [Key(5)] public int delaySendTimePlay = Constants.DelaySendTimePlay;
    [Key(6)] public bool isTest;
    [Key(7)] public bool isNew;
    [Key(8)] public bool allowTracking;
}
