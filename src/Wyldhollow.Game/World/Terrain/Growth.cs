/*
 * Fills the decor map from the ground map, looking up a Growth by ground kind and letting it pick
 * a tile or nothing for each layer. Kinds without an entry in the palette leave their decor cells
 * untouched.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>What is scattered on one kind of ground, and the chance that a cell's layer holds any.</summary>
public sealed class Growth(float density, string[] sprites)
{
    private const int Layers = 2;

    private readonly Tile[] tiles = [.. sprites.Select(name => new Tile(name, Sprites.Get($"World/{name}")))];

    public static void Scatter(TileMap ground, TileMap decor, TerrainPalette palette)
    {
        foreach (var cell in ground.Bounds)
        {
            if (!palette.Growth.TryGetValue(GroundTile.KindAt(ground, cell), out var growth))
                continue;
            for (var layer = 0; layer < Layers; layer++)
                decor.Set(cell, growth.Pick(cell, layer), layer);
        }
    }

    /// <summary>
    /// The layer is the salt, so each layer has its own chance: a density of 0.3 fills at least one
    /// of two layers in about 51% of cells. With a density above 0, the sprites must not be empty.
    /// </summary>
    private Tile? Pick(Cell cell, int layer) =>
        CellNoise.At(cell, layer) < density ? CellNoise.Pick(tiles, cell, layer) : null;
}
