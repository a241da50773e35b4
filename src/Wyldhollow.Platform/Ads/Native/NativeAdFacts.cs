namespace Wyldhollow.Platform.Ads.Native;

/// <summary>What is known of the ad in a slot, beyond its assets.</summary>
public sealed record NativeAdFacts(string Network, string Placement, double Revenue, double StarRating, int LoaderId);
