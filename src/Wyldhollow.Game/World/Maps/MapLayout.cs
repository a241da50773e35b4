using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>An island as its files describe it; see docs/maps.md.</summary>
/// <param name="Start">The world position at which the player first stands.</param>
/// <param name="Things">What belongs to no zone.</param>
public sealed record MapLayout(
    string Id, TerrainPalette Palette, Vector2 Start, IReadOnlyList<ZoneLayout> Zones, IReadOnlyList<Placement> Things)
{
    public CellBlock Bounds => Zones.Aggregate(default(CellBlock), (all, zone) => all.Union(zone.Bounds));

    /// <summary>The upright rectangle of the world around every zone.</summary>
    public Rect WorldBounds => Zones.Select(zone => MapGrids.Tiles.BoundsOf(zone.Bounds)).Aggregate((all, next) => all.Union(next));

    public IEnumerable<Placement> AllThings => Things.Concat(Zones.SelectMany(zone => zone.Things));
}
