namespace Wyldhollow.Platform.Ads.Network;

/// <summary>What the game tells the network about the ad it wants.</summary>
public sealed record NetworkAdRequest
{
    public IReadOnlyList<string> Keywords { get; init; } = [];
    public IReadOnlyDictionary<string, string> Extras { get; init; } = new Dictionary<string, string>();
}
