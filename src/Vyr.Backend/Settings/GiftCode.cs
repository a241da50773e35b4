namespace Vyr.Backend.Settings;

/// <summary>A code that pays once to each of the first <paramref name="Quota"/> players who enter it.</summary>
internal sealed record GiftCode(string Code, string Gift, int Quota);
