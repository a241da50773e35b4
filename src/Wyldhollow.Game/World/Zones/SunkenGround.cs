/*
 * Floods a block of the map on construction and keeps the tiles it replaced. Raise gives ground
 * and decor back line by line, while LetWalkersIn restores all colliders at once, so the caller
 * decides when the risen land can be walked on.
 */
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Maps;

namespace Wyldhollow.Game.World.Zones;

/// <summary>Puts a block of the map under water, and keeps its tiles until they rise again.</summary>
internal sealed class SunkenGround
{
    private readonly MapManager map;
    private readonly CellBlock bounds;
    private readonly Tile?[] colliders;
    private readonly Dictionary<TileMap, Tile?[]> ground = [];

    public SunkenGround(MapManager map, CellBlock bounds)
    {
        this.map = map;
        this.bounds = bounds;
        colliders = Replace(map.groundColliderTilemap, bounds, map.groundColliderTile);
        ground[map.groundTilemap] = Replace(map.groundTilemap, bounds, map.waterTile);
        foreach (var decor in map.decorTilemaps)
            ground[decor] = Replace(decor, bounds.ChangeHeight(decor.Bounds.Layers), null);
    }

    public void LetWalkersIn() => map.groundColliderTilemap.SetBlock(bounds, colliders);

    /// <summary>
    /// The line must lie within bounds, since IndexOf doesn't check.
    /// </summary>
    public void Raise(CellBlock line)
    {
        var area = bounds.Width * bounds.Height;
        foreach (var (tilemap, saved) in ground)
        {
            // Saved tiles run layer by layer, then row by row. In a 4 by 3 block, 24 saved tiles
            // make two layers of 12, and the cell at offset (1, 2) is 9 in the first and 21 in the
            // second.
            var layers = saved.Length / area;
            var tiles = Enumerable.Range(0, layers)
                .SelectMany(layer => line.Cells().Select(cell => saved[(layer * area) + IndexOf(cell)]));
            tilemap.SetBlock(line.ChangeHeight(layers), [.. tiles]);
        }
    }

    private static Tile?[] Replace(TileMap tilemap, CellBlock block, Tile? tile)
    {
        var saved = tilemap.GetBlock(block);
        tilemap.Fill(block, tile);
        return saved;
    }

    private int IndexOf(Cell cell) => ((cell.Y - bounds.Y) * bounds.Width) + (cell.X - bounds.X);
}
