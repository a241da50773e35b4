namespace Vyr.Backend.Settings;

/// <summary>The tunables that go out with every login reply.</summary>
internal sealed record LoginSettings(
    int LogBatchSize, int DelayTimeSendScore, int DelaySendTimePlay, bool AllowTracking);
