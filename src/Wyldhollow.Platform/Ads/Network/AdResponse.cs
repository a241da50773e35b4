namespace Wyldhollow.Platform.Ads.Network;

/// <summary>The answer to a load: the name of the source that filled it, when one is known.</summary>
public sealed record AdResponse(string? SourceName);
