using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>
/// Shows the ground as square pictures, each painted as the view nears it and again when a tile near it changes.
/// </summary>
public sealed class TerrainView(TileMap ground, TileMap decor, TerrainPalette palette) : Drawable
{
    private const float PieceSide = 4;

    // This share of the view's shorter side, all round it, is painted in advance, so that walking never stutters.
    private const float LookAhead = 0.35f;

    private readonly Dictionary<Cell, TerrainPiece> pieces = [];
    private readonly List<Sprite> missing = [];

    public override Rect LocalBounds => ground.Grid.BoundsOf(ground.Bounds.Grown(TerrainPatch.Reach));

    protected override void Draw(Painter painter)
    {
        var view = Run.State<Renderer>().Camera!.View;
        var seen = PiecesIn(view);
        var near = PiecesIn(view.Expanded(LookAhead * Math.Min(view.Width, view.Height)));
        DropPiecesOutside(near.Grown(1));
        if (painter.IsDeferring)
            PrepareAhead(painter, seen);
        else
            PrepareNow(painter, seen);
        foreach (var place in seen)
        {
            if (pieces[place].Picture is { } picture)
                painter.Draw(picture);
        }

        // Under a cover, each piece is still to be made; those in view come first.
        if (painter.IsLive && !painter.IsDeferring)
            PrepareAhead(painter, near);
    }

    protected override void OnWake()
    {
        Layer = DrawLayer.Background;
        Order = TerrainOrder.Ground;
        ground.Changed += Repaint;
        decor.Changed += Repaint;
    }

    protected override void OnDestroy() => DropPiecesOutside(default);

    private static CellBlock PiecesIn(Rect area) => CellBlock.Spanning(PlaceOf(area.Min), PlaceOf(area.Max));

    private static Cell PlaceOf(Vector2 point) =>
        new(Numbers.FloorToInt(point.X / PieceSide), Numbers.FloorToInt(point.Y / PieceSide));

    private void PrepareNow(Painter painter, CellBlock places)
    {
        foreach (var place in places)
        {
            if (CurrentPicture(painter, place) is { } picture && !painter.IsReady(picture))
                missing.Add(picture);
        }

        if (missing.Count > 0)
            painter.PrepareNow(missing);
        missing.Clear();
    }

    private void PrepareAhead(Painter painter, CellBlock places)
    {
        foreach (var place in places)
        {
            if (CurrentPicture(painter, place) is { } picture)
                painter.PrepareAhead(picture);
        }
    }

    private Sprite? CurrentPicture(Painter painter, Cell place)
    {
        if (!pieces.TryGetValue(place, out var piece))
            pieces[place] = piece = MakePiece(place);
        piece.CatchUp(painter);
        return piece.Picture;
    }

    private TerrainPiece MakePiece(Cell place)
    {
        var area = new Rect(place.X * PieceSide, place.Y * PieceSide, PieceSide, PieceSide);
        return new TerrainPiece(() => TerrainPicture.Of(ground, decor, palette, area));
    }

    private void DropPiecesOutside(CellBlock kept)
    {
        foreach (var (place, piece) in pieces)
        {
            if (!kept.Contains(place) && pieces.Remove(place))
                piece.Forget();
        }
    }

    private void Repaint(CellBlock changed)
    {
        // Cell by cell, because the upright box around a long diagonal line is mostly not the line.
        foreach (var cell in changed)
        {
            foreach (var place in PiecesIn(ground.Grid.BoundsOf(CellBlock.Of(cell).Grown(TerrainPatch.Reach - 1))))
                pieces.GetValueOrDefault(place)?.IsOutdated = true;
        }
    }
}
