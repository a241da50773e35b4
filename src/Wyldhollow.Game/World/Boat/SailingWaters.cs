using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Maps;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Boat;

/// <summary>
/// Fills a tile map with what stops the boat: the land near its object, and a rim that keeps it from getting lost.
/// </summary>
public sealed class SailingWaters : Component
{
    private const int RangeInTiles = 16;

    private static readonly Tile Aground = new("aground");

    public required TileMap limits;

    protected override void OnStart()
    {
        var ground = MapManager.Instance!.groundTilemap;
        var waters = CellBlock.Of(limits.Grid.WorldToCell(Position)).Grown(RangeInTiles);
        foreach (var cell in waters.Grown(1))
        {
            if (!waters.Contains(cell) || GroundTile.KindAt(ground, cell) != GroundKind.Water)
                limits.Set(cell, Aground);
        }
    }
}
