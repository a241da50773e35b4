namespace Wyldhollow.Engine.Tiles;

/// <summary>Tiles by cell and layer. The grid alone places them: the owner's position plays no part.</summary>
public sealed class TileMap(IsoGrid grid) : Component
{
    private readonly Dictionary<(Cell Cell, int Layer), Tile> tiles = [];

    /// <summary>Raised once for each write, with the cells written.</summary>
    public event Action<CellBlock>? Changed;

    public IsoGrid Grid { get; } = grid;

    /// <summary>Covers every tile; it only grows until <see cref="ShrinkBounds"/>.</summary>
    public CellBlock Bounds { get; private set; }

    public Tile? Get(Cell cell, int layer = 0) => tiles.GetValueOrDefault((cell, layer));

    public bool Has(Cell cell, int layer = 0) => tiles.ContainsKey((cell, layer));

    public void Set(Cell cell, Tile? tile, int layer = 0)
    {
        Store(cell, layer, tile);
        Changed?.Invoke(CellBlock.Of(cell));
    }

    /// <summary>The block's tiles: x fastest, then y, then the layer.</summary>
    public Tile?[] GetBlock(CellBlock block)
    {
        var result = new Tile?[block.Volume];
        var index = 0;
        for (var layer = 0; layer < block.Layers; layer++)
        {
            foreach (var cell in block)
                result[index++] = Get(cell, layer);
        }

        return result;
    }

    public void SetBlock(CellBlock block, ReadOnlySpan<Tile?> source)
    {
        var index = 0;
        for (var layer = 0; layer < block.Layers; layer++)
        {
            foreach (var cell in block)
                Store(cell, layer, source[index++]);
        }

        Changed?.Invoke(block);
    }

    public void Fill(CellBlock block, Tile? tile) => SetBlock(block, Enumerable.Repeat(tile, block.Volume).ToArray());

    public void Clear()
    {
        var cleared = Bounds;
        tiles.Clear();
        Bounds = default;
        Changed?.Invoke(cleared);
    }

    public void ShrinkBounds()
    {
        Bounds = default;
        foreach (var (cell, layer) in tiles.Keys)
            Cover(cell, layer);
    }

    private void Store(Cell cell, int layer, Tile? tile)
    {
        if (tile is null)
        {
            tiles.Remove((cell, layer));
            return;
        }

        tiles[(cell, layer)] = tile;
        Cover(cell, layer);
    }

    private void Cover(Cell cell, int layer) => Bounds = Bounds.Union(CellBlock.Of(cell) with { Layers = layer + 1 });
}
