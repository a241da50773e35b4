namespace Wyldhollow.Playtest.Campaign;

/// <summary>The bot cannot go on, and a player probably could not either.</summary>
public sealed class StuckException(string reason) : Exception(reason);
