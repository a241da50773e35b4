namespace Vyr.Backend.Hosting;

/// <summary>Marks a route that only a logged-in device may call.</summary>
internal sealed class NeedsToken;
