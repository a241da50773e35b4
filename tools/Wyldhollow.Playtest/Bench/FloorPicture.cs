/*
 * Prepares a fixed picture once and then draws it again and again, as a floor to compare the
 * game's frames with. The constructor settles where each sprite goes, so Draw does nothing but
 * clear the canvas and make one atlas call. The image is owned here and lives until Dispose.
 */
using SkiaSharp;

namespace Wyldhollow.Playtest.Bench;

/// <summary>The least that a frame like ours can cost: tiles and small sprites in one call, with no engine.</summary>
internal sealed class FloorPicture : IDisposable
{
    private const int Columns = 21;
    /// <summary>
    /// 46 rows of 21 columns.
    /// </summary>
    private const int Tiles = 966;
    private const int SmallSprites = 1500;

    private static readonly SKRect Tile = SKRect.Create(0, 0, 64, 32);
    private static readonly SKRect SmallSprite = SKRect.Create(64, 0, 32, 32);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage atlas = PaintAtlas();
    /// <summary>
    /// DrawAtlas pairs sources and places by index, so both list the tiles first and the small
    /// sprites after them, 2466 in each.
    /// </summary>
    private readonly SKRect[] sources =
        [.. Enumerable.Repeat(Tile, Tiles), .. Enumerable.Repeat(SmallSprite, SmallSprites)];
    private readonly SKRotationScaleMatrix[] places;

    public FloorPicture(Vector2 size) => places =
    [
        .. Enumerable.Range(0, Tiles).Select(PlaceTile),
        .. Enumerable.Range(0, SmallSprites).Select(_ => SKRotationScaleMatrix.CreateTranslation(
            Chance.Value * (size.X - SmallSprite.Width), Chance.Value * (size.Y - SmallSprite.Height))),
    ];

    public void Draw(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        canvas.Clear(SKColors.SteelBlue);
        canvas.DrawAtlas(atlas, sources, places, Smooth, null);
    }

    public void Dispose() => atlas.Dispose();

    // Staggered rows of diamonds, which just cover 1280 by 720.
    private static SKRotationScaleMatrix PlaceTile(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        // Index 22 is row 1, column 1, which lands at x = 0.5 * 64 = 32 and y = 0. Dividing by 2f
        // keeps the half that integer division would drop, and with it the stagger.
        return SKRotationScaleMatrix.CreateTranslation((column - (row % 2 / 2f)) * Tile.Width, (row - 1) * Tile.MidY);
    }

    private static SKImage PaintAtlas()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)SmallSprite.Right, (int)SmallSprite.Bottom));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.YellowGreen };
        surface.Canvas.Clear();
        surface.Canvas.DrawOval(Tile, paint);
        paint.Color = SKColors.Sienna;
        surface.Canvas.DrawOval(SmallSprite, paint);
        return surface.Snapshot();
    }
}
