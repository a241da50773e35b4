namespace Wyldhollow.Game.World.Navigation;

/// <summary>The walk cells from the heart of one zone to the heart of its neighbour.</summary>
public sealed record PathData(ZonePair zonePair, IReadOnlyList<Cell> path);
