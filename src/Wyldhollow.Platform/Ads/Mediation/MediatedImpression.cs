namespace Wyldhollow.Platform.Ads.Mediation;

/// <summary>One paid impression of the mediation service; the revenue is in US dollars.</summary>
public sealed record MediatedImpression(string Network, string UnitId, string Format, string Placement, double Revenue);
