namespace Vyr.Backend.Settings;

/// <summary>A version offered to every application that is older.</summary>
internal sealed record UpdateOffer(bool Forced, Version Version, string Message, string Link);
