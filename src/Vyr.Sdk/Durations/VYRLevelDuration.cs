/*
 * Keeps one level's timer between runs: starting a level discards the previous one, and ending a
 * level that is not held gives 0.
 */
namespace Vyr.Sdk.Durations;

/// <summary>Times the level being played.</summary>
public sealed class VYRLevelDuration()
    : VYRDuration<string>("vyr_level_duration", VYRDurationMode.SingleKey, hasSave: true)
{
    public static VYRLevelDuration GetInstance() => Run.State<VYRLevelDuration>();

    public static void StartLevel(string level) => GetInstance().Start(level);

    public static int EndLevel(string level) => GetInstance().End(level);
}
