namespace Wyldhollow.Game.World.Navigation;

/// <summary>A zone and those that can be walked into from it.</summary>
public sealed record ZoneAdjacent(string zoneId, IReadOnlyList<string> adjacents);
