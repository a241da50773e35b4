/*
 * Works like VYRLevelDuration but under its own storage key, so a mini-game does not disturb the
 * level's timer.
 */
namespace Vyr.Sdk.Durations;

/// <summary>Times the mini-game level being played.</summary>
public sealed class VYRLevelMiniGameDuration()
    : VYRDuration<string>("vyr_level_mini_game_duration", VYRDurationMode.SingleKey, hasSave: true)
{
    public static VYRLevelMiniGameDuration GetInstance() => Run.State<VYRLevelMiniGameDuration>();
}
