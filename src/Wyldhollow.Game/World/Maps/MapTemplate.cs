/*
 * Builds the scene tree of an island from its layout. Three tile maps on the same grid are filled
 * in turn: ground from the zones, blocked from the water in that ground, and decor by Growth. The
 * manager, the views and the shore's collider then share these same maps.
 */
using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Maps;

/// <summary>
/// An island's ground, with the sea around it, the shore that stops walkers and the registry of its objects.
/// </summary>
public static class MapTemplate
{
    private static readonly Tile Blocked = new("blocked");

    public static SceneObject Build(MapLayout map)
    {
        var (ground, blocked, decor) =
            (new TileMap(MapGrids.Tiles), new TileMap(MapGrids.Tiles), new TileMap(MapGrids.Tiles));
        foreach (var (cell, kind) in map.Zones.SelectMany(zone => zone.Ground))
            ground.Set(cell, GroundTile.Of(kind));
        // Reads the ground, so it must follow the loop above. Growing the bounds by 1 adds a ring
        // outside the zones, so a 20 by 10 island has 22 by 12 cells checked and land at its very
        // edge can still get a shore.
        foreach (var cell in map.Bounds.Grown(1).Cells()
            .Where(cell => GroundTile.KindAt(ground, cell) == GroundKind.Water))
            blocked.Set(cell, Blocked);
        Growth.Scatter(ground, decor, map.Palette);

        return new SceneObject("Map")
            .With(new MapManager
            {
                groundTilemap = ground,
                groundColliderTilemap = blocked,
                decorTilemaps = [decor],
                waterTile = GroundTile.Water,
                groundColliderTile = Blocked,
            })
            .Containing(
                new SceneObject("Ground")
                    .With(ground)
                    .With(new TerrainView(ground, decor, map.Palette))
                    .With(new SeaView(ground)),
                new SceneObject("Decoration").With(decor),
                new SceneObject("Shore").OnLayer(Layers.Ground).With(blocked).With(new TileCollider(blocked)));
    }
}
