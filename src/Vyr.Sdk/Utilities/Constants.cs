namespace Vyr.Sdk.Utilities;

/// <summary>The tunables that a login reply may change.</summary>
public static class Constants
{
    private static readonly RunLocal<int> logBatchSize = new(() => 10);
    private static readonly RunLocal<int> delayTimeSendScore = new(() => 20);
    private static readonly RunLocal<int> delaySendTimePlay = new();

    /// <summary>Events in a regular batch.</summary>
    public static ref int LogBatchSize => ref logBatchSize.Value;

    public static ref int DelayTimeSendScore => ref delayTimeSendScore.Value;

    /// <summary>Seconds between real-time play logs; 0 switches them off.</summary>
    public static ref int DelaySendTimePlay => ref delaySendTimePlay.Value;
}
