/*
 * Carries one impression's earnings to IAttribution.TrackAdRevenue; only the source is required,
 * and the rest default to zero, empty text or null.
 */
namespace Wyldhollow.Platform.Attribution;

/// <summary>What one ad impression earned, and where.</summary>
public sealed record AttributedRevenue(string Source)
{
    public double Amount { get; init; }
    public string Currency { get; init; } = "";
    public string Network { get; init; } = "";
    public string Unit { get; init; } = "";
    public string? Placement { get; init; }
}
