using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>An island as its files describe it; see docs/maps.md.</summary>
/// <param name="Start">The world position at which the player first stands.</param>
/// <param name="Things">What belongs to no zone.</param>
public sealed record MapLayout(
    string Id, TerrainPalette Palette, Vector2 Start, IReadOnlyList<ZoneLayout> Zones, IReadOnlyList<Placement> Things)
{
    private const float GatewayDepth = 2.5f;

    public CellBlock Bounds => Zones.Aggregate(default(CellBlock), (all, zone) => all.Union(zone.Bounds));

    /// <summary>The upright rectangle of the world around every zone.</summary>
    public Rect WorldBounds =>
        Zones.Select(zone => MapGrids.Tiles.BoundsOf(zone.Bounds)).Aggregate((all, next) => all.Union(next));

    public IEnumerable<Placement> AllThings => Things.Concat(Zones.SelectMany(zone => zone.Things));

    /// <summary>A little way into a zone from the earlier zone that leads to it, by the road if there is one.</summary>
    public Vector2 GatewayOf(ZoneLayout zone)
    {
        if (Zones.TakeWhile(earlier => earlier != zone).FirstOrDefault(zone.Touches) is not { } previous)
            return zone.Center;

        var crossing = zone.CrossingsTo(previous)
            .OrderByDescending(cell => zone.Ground[cell] is GroundKind.Path or GroundKind.Boardwalk)
            .ThenBy(cell => MapGrids.Tiles.CenterOf(cell).DistanceTo(zone.Center))
            .First();
        return MapGrids.Tiles.CenterOf(crossing).MoveTowards(zone.Center, GatewayDepth);
    }
}
