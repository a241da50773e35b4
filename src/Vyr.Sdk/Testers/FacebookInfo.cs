namespace Vyr.Sdk.Testers;

/// <summary>The social network's settings.</summary>
public sealed record FacebookInfo(string appId, string clientToken);
