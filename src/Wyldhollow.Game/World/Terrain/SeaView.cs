/*
 * Draws short-lived wavelets and glints over open water straight from the clock, keeping no state
 * between frames. Time is cut into rounds for each cell, and the round number salts the noise that
 * decides whether a sprite appears, where, and which one.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>Keeps the water moving: wavelets that swell, drift and fade, and now and then a glint.</summary>
public sealed class SeaView(TileMap ground) : Drawable
{
    /// <summary>
    /// So large that the view stays within these bounds; Draw finds the cells in sight itself.
    /// </summary>
    private const float Endless = 10_000;
    private const float Density = 0.3f;
    private const float GlintShare = 0.2f;
    private const float Period = 4.5f;
    private const float Drift = 0.6f;

    // From further up, as on the minimap, wavelets would be specks, and thousands of them.
    private const int MostCells = 2500;

    private static readonly Vector2 SeaLevel = new(0, -ShorePainting.CliffHeight);

    private readonly Sprite wavelet = Sprites.Get("World/wavelet");
    private readonly Sprite glint = Sprites.Get("World/glint");

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(Endless));

    protected override void OnWake()
    {
        Layer = DrawLayer.Background;
        Order = TerrainOrder.Waves;
    }

    protected override void Draw(Painter painter)
    {
        var view = Run.State<Renderer>().Camera!.View.Expanded(1);
        var cells = ground.Grid.BlockAround(view);
        if (cells.Volume > MostCells)
            return;

        foreach (var cell in cells)
        {
            // The noise shifts each cell's rounds, so they don't all begin together. At 9 seconds
            // with a noise of 0.25, time is 2.25: round 2, phase 0.25.
            var time = (Clock.RealTime / Period) + CellNoise.At(cell, 50);
            var (round, phase) = ((int)time, time % 1);
            var spot =
                ground.Grid.CenterOf(cell) + (CellNoise.Shift(cell, round) * new Vector2(0.5f, 0.25f)) + (SeaLevel / 2);
            // The six map lookups of IsClearWater come last, after the cheaper tests have dropped
            // most cells.
            if (CellNoise.At(cell, round) >= Density || !view.Contains(spot) || !IsClearWater(cell))
                continue;

            var sprite = CellNoise.At(cell, round + 1) < GlintShare ? glint : wavelet;
            // Rises from 0 to 1 and back within a round. Squared, it is the opacity, so the sprite
            // is invisible when a new round moves it. At phase 0.25 the swell is about 0.71 and
            // the opacity 0.5.
            var swell = float.SinPi(phase);
            var placement = Matrix3x2.CreateTranslation(spot + new Vector2((phase - 0.5f) * Drift, swell * 0.05f));
            painter.Draw(sprite, placement, Look.Plain.Faded(swell * swell));
        }
    }

    // The cliffs of the cells behind hang down over this one.
    private bool IsClearWater(Cell cell) =>
        IsWater(cell) && IsWater(cell + new Cell(1, 0)) && IsWater(cell + new Cell(0, 1))
        && IsWater(cell + new Cell(1, 1)) && IsWater(cell - new Cell(1, 0)) && IsWater(cell - new Cell(0, 1));

    private bool IsWater(Cell cell) => GroundTile.KindAt(ground, cell) == GroundKind.Water;
}
