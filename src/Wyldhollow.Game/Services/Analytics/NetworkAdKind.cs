/*
 * Pairs the two names of each kind of network ad. Format goes to all three reporting services,
 * Label only to Firebase, so an app-open ad has the unit name "App Open Ads" there and "app_open"
 * in attribution.
 */
namespace Wyldhollow.Game.Services.Analytics;

/// <summary>How a kind of network ad is named in the revenue reports.</summary>
public sealed record NetworkAdKind(string Format, string Label)
{
    public static NetworkAdKind AppOpen { get; } = new("app_open", "App Open Ads");
    public static NetworkAdKind Banner { get; } = new("banner", "Banner");
    public static NetworkAdKind CollapsibleBanner { get; } = new("collapsible_banner", "Collapsible Banner");
    public static NetworkAdKind Interstitial { get; } = new("interstitial", "Interstitial");
    public static NetworkAdKind Rewarded { get; } = new("rewarded", "Rewarded");
    public static NetworkAdKind RewardedInterstitial { get; } = new("interstitial_reward", "Interstitial Reward");
}
