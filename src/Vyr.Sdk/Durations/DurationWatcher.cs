namespace Vyr.Sdk.Durations;

/// <summary>Timers for a game's own use, kept between runs.</summary>
public sealed class DurationWatcher()
    : VYRDuration<string>("DurationWatcher", VYRDurationMode.MultipleKey, hasSave: true)
{
    public static DurationWatcher GetInstance() => Run.State<DurationWatcher>();
}
