using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>
/// Shows the ground as square pictures, each painted once and again only when a tile near it changes.
/// </summary>
public sealed class TerrainView(TileMap ground, TileMap decor, TerrainPalette palette) : Drawable
{
    private const float PieceSide = 4;

    // Each piece is painted a little past its edge, so that filtering at the edge has true neighbours to read.
    private const float Bleed = 0.25f;
    private const float DecorSpread = 0.6f;

    // What lies this far outside the view is painted in advance, one piece a frame, so that walking never stutters.
    private const float LookAhead = 2;

    private readonly Dictionary<Cell, Sprite?> pieces = [];
    private readonly List<Sprite> outdated = [];
    private readonly List<Sprite> missing = [];

    public override Rect LocalBounds => ground.Grid.BoundsOf(ground.Bounds.Grown(TerrainPatch.Reach));

    protected override void Draw(Painter painter)
    {
        foreach (var sprite in outdated)
            Run.State<Renderer>().Forget(sprite);
        outdated.Clear();

        var view = Run.State<Renderer>().Camera!.View;
        if (!Prepare(painter, view, int.MaxValue))
            Prepare(painter, view.Expanded(LookAhead), most: 1);
        foreach (var place in PiecesIn(view))
        {
            if (pieces[place] is { } piece)
                painter.DrawPiece(piece);
        }
    }

    protected override void OnWake()
    {
        Layer = DrawLayer.Background;
        Order = TerrainOrder.Ground;
        ground.Changed += Repaint;
        decor.Changed += Repaint;
    }

    protected override void OnDestroy()
    {
        foreach (var sprite in pieces.Values.OfType<Sprite>().Concat(outdated))
            Run.State<Renderer>().Forget(sprite);
    }

    private static CellBlock PiecesIn(Rect area) => CellBlock.Spanning(PieceAt(area.Min), PieceAt(area.Max));

    private static Cell PieceAt(Vector2 point) =>
        new(Numbers.FloorToInt(point.X / PieceSide), Numbers.FloorToInt(point.Y / PieceSide));

    /// <summary>Paints what is missing in the area; false when nothing was.</summary>
    private bool Prepare(Painter painter, Rect area, int most)
    {
        missing.Clear();
        foreach (var place in PiecesIn(area))
        {
            if (!pieces.TryGetValue(place, out var piece))
                pieces[place] = piece = MakePiece(place);
            if (piece is not null && missing.Count < most && !painter.IsPieceReady(piece))
                missing.Add(piece);
        }

        if (missing.Count > 0)
            painter.PreparePieces(missing);
        return missing.Count > 0;
    }

    private void Repaint(CellBlock changed)
    {
        // Cell by cell, because the upright box around a long diagonal line is mostly not the line.
        foreach (var cell in changed)
        {
            foreach (var place in PiecesIn(ground.Grid.BoundsOf(CellBlock.Of(cell).Grown(TerrainPatch.Reach - 1))))
            {
                if (pieces.Remove(place, out var piece) && piece is not null)
                    outdated.Add(piece);
            }
        }
    }

    private Sprite? MakePiece(Cell place)
    {
        var area = new Rect(place.X * PieceSide, place.Y * PieceSide, PieceSide, PieceSide);
        var patch = new TerrainPatch(ground, palette, area);
        return patch.IsOpenSea ? null : Sprite.Sketched($"terrain {place}", area, sketch => Paint(sketch, patch, area));
    }

    private void Paint(Sketch sketch, TerrainPatch patch, Rect area)
    {
        sketch.FillRect(area.Expanded(Bleed), palette.Sea);
        var coast = patch.Outline(patch.IsLand);
        ShorePainting.Paint(sketch, patch, coast);
        BoardwalkPainting.PaintPosts(sketch, patch);
        GroundPainting.Paint(sketch, patch, coast);
        BoardwalkPainting.PaintDeck(sketch, patch);

        sketch.Transform = Matrix3x2.Identity;
        foreach (var cell in ground.Grid.BlockAround(area).Grown(1).Cells().Reverse())
        {
            for (var layer = 0; layer < decor.Bounds.Layers; layer++)
            {
                if (decor.Get(cell, layer)?.Sprite is not { } sprite)
                    continue;
                var spot = ground.Grid.PointToWorld(
                    TerrainPatch.Middle(cell) + (CellNoise.Shift(cell, layer) * DecorSpread));
                sketch.Trace(sprite, Matrix3x2.CreateTranslation(spot));
            }
        }
    }
}
