/*
 * Checks that grid and world positions convert back and forth, and that a block of tiles can be
 * saved, cleared and restored.
 */
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Engine.Tests.Tiles;

public sealed class TileMapTests
{
    private static readonly IsoGrid Grid = new(new Vector2(2, 1), new Vector2(0.3f, 0.1f));

    [Fact]
    public void A_cells_corner_and_centre_lie_in_that_cell()
    {
        // Runs from -60 to 59 on both axes, because negative cells go wrong if a position is
        // truncated instead of floored.
        foreach (var cell in new CellBlock(-60, -60, 120, 120))
            Assert.Equal(
                (cell, cell), (Grid.WorldToCell(Grid.CellToWorld(cell)), Grid.WorldToCell(Grid.CenterOf(cell))));
    }

    [Fact]
    public void A_block_that_was_read_and_cleared_comes_back_in_all_its_layers_with_one_notice()
    {
        var (map, grass, flower) = (new TileMap(Grid), new Tile("grass"), new Tile("flower"));
        map.Set(new Cell(1, 0), grass);
        map.Set(new Cell(-1, 2), flower, layer: 1);
        var block = map.Bounds;
        var saved = map.GetBlock(block);
        map.Fill(block, null);
        Assert.Null(map.Get(new Cell(1, 0)));

        var notices = new List<CellBlock>();
        // Listening starts after the clearing, so only the restoring is counted. Columns -1 to 1,
        // rows 0 to 2 and two layers give 3, 3, 2.
        map.Changed += notices.Add;
        map.SetBlock(block, saved);
        Assert.Equal([new CellBlock(-1, 0, 3, 3, 2)], notices);
        Assert.Equal((grass, flower), (map.Get(new Cell(1, 0)), map.Get(new Cell(-1, 2), layer: 1)));
    }
}
