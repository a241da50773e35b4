using Wyldhollow.Game.World.Zones;

namespace Wyldhollow.Game.World.Navigation;

/// <summary>What the path finder asks of the zone registry.</summary>
public static class IsometricPathFindingExtension
{
    /// <summary>The id of the zone that holds a ground tile; empty when none does.</summary>
    public static string GetZone(this IsometricPathFinding finder, Cell cell) =>
        ZoneManager.Instance?.GetZone(cell) ?? "";
}
