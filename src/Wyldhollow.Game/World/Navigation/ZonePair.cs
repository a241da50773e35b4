namespace Wyldhollow.Game.World.Navigation;

/// <summary>A step from one zone to its neighbour; the way back is another pair.</summary>
public readonly record struct ZonePair(string zone1, string zone2);
