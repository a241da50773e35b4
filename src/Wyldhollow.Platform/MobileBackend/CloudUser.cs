namespace Wyldhollow.Platform.MobileBackend;

/// <summary>A user signed in to the mobile backend.</summary>
public sealed record CloudUser(string UserId, string DisplayName, string Email);
