using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>Makes the picture of a rectangle of ground from copies of its tiles, so any thread may paint it.</summary>
internal static class TerrainPicture
{
    // Each piece is painted a little past its edge, so that filtering at the edge has true neighbours to read.
    private const float Bleed = 0.25f;
    private const float DecorSpread = 0.6f;

    /// <summary>Null for open sea, which needs no picture.</summary>
    public static Sprite? Of(TileMap ground, TileMap decor, TerrainPalette palette, Rect area)
    {
        var patch = new TerrainPatch(ground, palette, area);
        if (patch.IsOpenSea)
            return null;

        var growth = GrowthIn(decor, area).ToArray();
        return Sprite.Piece($"terrain {area.Min}", area, sketch =>
        {
            PaintGround(sketch, patch, area);
            sketch.Transform = Matrix3x2.Identity;
            foreach (var (sprite, spot) in growth)
                sketch.Trace(sprite, Matrix3x2.CreateTranslation(spot));
        });
    }

    private static void PaintGround(Sketch sketch, TerrainPatch patch, Rect area)
    {
        sketch.FillRect(area.Expanded(Bleed), patch.Palette.Sea);
        var coast = patch.Outline(patch.IsLand);
        ShorePainting.Paint(sketch, patch, coast);
        BoardwalkPainting.PaintPosts(sketch, patch);
        GroundPainting.Paint(sketch, patch, coast);
        BoardwalkPainting.PaintDeck(sketch, patch);
    }

    private static IEnumerable<(Sprite Sprite, Vector2 Spot)> GrowthIn(TileMap decor, Rect area)
    {
        foreach (var cell in decor.Grid.BlockAround(area).Grown(1).Cells().Reverse())
        {
            for (var layer = 0; layer < decor.Bounds.Layers; layer++)
            {
                var spot = TerrainPatch.Middle(cell) + (CellNoise.Shift(cell, layer) * DecorSpread);
                if (decor.Get(cell, layer)?.Sprite is { } sprite)
                    yield return (sprite, decor.Grid.PointToWorld(spot));
            }
        }
    }
}
