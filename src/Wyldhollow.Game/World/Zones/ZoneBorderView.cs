/*
 * Draws dashes that creep around the block of tiles its map occupies. Draw lays out the corners in
 * tile coordinates, and DrawSide places the dashes of one side and turns each spot into a world
 * position. The movement comes from the clock alone, so nothing is stored between frames.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;
using Wyldhollow.Game.World.Terrain;

namespace Wyldhollow.Game.World.Zones;

/// <summary>Draws a dashed line that creeps around the tiles of a map.</summary>
public sealed class ZoneBorderView(TileMap tilemap) : Drawable
{
    private const float DashesPerTile = 2;
    private const float TilesPerSecond = 0.3f;
    private const float Inset = 0.3f;

    private static readonly Vector2 Sink = new(0, ShorePainting.CliffHeight / 2);
    private static readonly Sprite Dash = Sprite.Sketched(
        "dash",
        new Rect(-0.2f, -0.12f, 0.4f, 0.24f),
        sketch => sketch.Line(new(-0.13f, -0.065f), new(0.13f, 0.065f), Color.White, 0.075f));

    public override Rect LocalBounds => tilemap.Grid.BoundsOf(tilemap.Bounds);

    protected override void OnWake() => (Layer, Order) = (DrawLayer.Background, TerrainOrder.Border);

    protected override void Draw(Painter painter)
    {
        var block = tilemap.Bounds;
        var area = new Rect(block.X, block.Y, block.Width, block.Height).Expanded(-Inset);
        if (block.IsEmpty)
            return;

        // The first corner stands again at the end, so that the fourth side closes the loop.
        ReadOnlySpan<Vector2> corners =
            [area.Min, new(area.Max.X, area.Y), area.Max, new(area.X, area.Max.Y), area.Min];
        for (var side = 0; side < 4; side++)
            DrawSide(painter, corners[side], corners[side + 1], mirror: side % 2 == 1);
    }

    private void DrawSide(Painter painter, Vector2 from, Vector2 to, bool mirror)
    {
        const float spacing = 1 / DashesPerTile;
        var length = from.DistanceTo(to);
        // The start runs from 0 up to the spacing of 0.5 tiles and wraps; each dash then stands
        // where its neighbour was, so the creep has no visible jump.
        for (var along = Clock.RealTime * TilesPerSecond % spacing; along < length; along += spacing)
        {
            var spot = tilemap.Grid.PointToWorld(from.MoveTowards(to, along)) - Sink;
            // Dashes fade within 0.25 tiles of a corner, which hides their coming and going: at
            // 0.1 tiles the opacity is 0.9 * 0.4 = 0.36.
            var opacity = 0.9f * Numbers.Clamp01(MathF.Min(along, length - along) / spacing * 2);
            painter.Draw(
                Dash,
                Matrix3x2.CreateScale(mirror ? -1 : 1, 1) * Matrix3x2.CreateTranslation(spot),
                Look.Plain.Faded(opacity));
        }
    }
}
