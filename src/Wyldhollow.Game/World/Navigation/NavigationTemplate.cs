/*
 * Builds the scene object that carries the walk grid's build system and the path finder, deriving
 * the zone graph by testing each zone with Touches against the map's whole zone list.
 */
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Navigation;

/// <summary>An island's path finder, with the zone graph that its ground makes.</summary>
public static class NavigationTemplate
{
    public static SceneObject Build(MapLayout map) => new SceneObject("Navigation")
        .With(new GridBuildSystem { gridLayout = MapGrids.Walk })
        .With(new IsometricPathFinding
        {
            gridLayout = MapGrids.Walk,
            zoneGridLayout = MapGrids.Tiles,
            adjacentZoneData = [.. map.Zones.Select(
                zone => new ZoneAdjacent(zone.Id, [.. map.Zones.Where(zone.Touches).Select(next => next.Id)]))],
        });
}
