namespace Wyldhollow.Platform.Ads.Network;

/// <summary>What an impression paid, in millionths of the currency.</summary>
public sealed record AdPayment(long Micros, string CurrencyCode);
