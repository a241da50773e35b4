namespace Vyr.Sdk.Durations;

/// <summary>The trackers that the SDK object loads, pauses and saves. None depends on another.</summary>
internal static class DurationTrackers
{
    public static VYRDuration<string>[] All =>
    [
        VYRLevelDuration.GetInstance(),
        VYRLevelMiniGameDuration.GetInstance(),
        VYRTaskQuestDuration.GetInstance(),
        VYRSessionTime.GetInstance(),
        DurationWatcher.GetInstance(),
        SingleDurationWatcher.GetInstance(),
        VYRTotalTimePlay.GetInstance(),
    ];
}
