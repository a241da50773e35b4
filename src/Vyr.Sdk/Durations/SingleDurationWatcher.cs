namespace Vyr.Sdk.Durations;

/// <summary>One timer for a game's own use, for this run only.</summary>
public sealed class SingleDurationWatcher()
    : VYRDuration<string>("SingleDurationWatcher", VYRDurationMode.SingleKey, hasSave: false)
{
    public static SingleDurationWatcher GetInstance() => Run.State<SingleDurationWatcher>();
}
