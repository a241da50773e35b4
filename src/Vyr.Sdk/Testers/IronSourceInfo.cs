namespace Vyr.Sdk.Testers;

/// <summary>The settings of a second mediation service, for games that use it.</summary>
public sealed record IronSourceInfo(string appKey, string sdkVersion);
