namespace Vyr.Sdk.Users;

/// <summary>A value for one of the user's properties.</summary>
public sealed record Property(PropertyPreset name, object? value);
