/*
 * Covers the land in layers, each hiding part of the one before: sand, grass, lush ground, bare
 * earth, a faint checker, paths and paving. Paint sets the grid's transform and clips to the
 * coast, and the helpers rely on both, drawing in cell units without resetting them. Variation
 * comes from CellNoise, so the same cell is painted the same way each time.
 */
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Tiles;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>Paints the top of the land, one material over another, in cell units.</summary>
public static class GroundPainting
{
    private const float EdgeWidth = 0.09f;
    private const float FringeRadius = 0.15f;
    private const float PathWidth = 0.74f;
    private const float CheckerStrength = 0.075f;
    private const float StoneGap = 0.028f;

    /// <summary>
    /// One step along each axis. Beside adds the opposite steps, and PaintPaths uses the pair to
    /// look for blocks of path.
    /// </summary>
    private static readonly Cell[] Onwards = [new(1, 0), new(0, 1)];

    public static void Paint(Sketch sketch, TerrainPatch patch, RegionOutline coast)
    {
        var palette = patch.Palette;
        using var land = coast.ToShape();
        sketch.Transform = patch.Grid.ToWorld;
        sketch.Fill(land, palette.Sand.Light);

        // Fringes and strokes reach past their own cells, and the clip keeps them from spilling
        // over the water. It must be popped again before the sketch is used for anything else.
        sketch.PushClip(land);
        PaintSandGrains(sketch, patch);
        PaintTurf(sketch, patch.Outline(patch.IsGrassy), palette.Grass);
        PaintTurf(sketch, OutlineOf(patch, GroundKind.Lush), palette.Lush);
        PaintBare(sketch, OutlineOf(patch, GroundKind.Earth), palette.Earth);
        PaintChecker(sketch, patch);
        PaintPaths(sketch, patch);
        PaintPaving(sketch, patch);
        sketch.PopClip();
    }

    // A path through a wood or a quarry must not cut a lane of plain grass beside itself.
    private static RegionOutline OutlineOf(TerrainPatch patch, GroundKind kind) =>
        patch.Outline(cell => patch[cell] == kind
            || (patch[cell] is GroundKind.Path or GroundKind.Paving
                && Beside(cell).Count(near => patch[near] == kind) >= 2));

    private static IEnumerable<Cell> Beside(Cell cell) =>
        Onwards.SelectMany(step => new[] { cell + step, cell - step });

    private static void PaintTurf(Sketch sketch, RegionOutline outline, Tones tones)
    {
        using var turf = outline.ToShape();
        // Even steps give four tufts for each cell side, since a side has eight points.
        var fringe = outline.Segments.Where(segment => segment.Step % 2 == 0).Select(segment => segment.From).ToList();
        // All dark tufts go down before any light one, so no shadow falls on a neighbouring tuft.
        // Shifted by half the edge width towards lower X and Y, they show as a rim on that side
        // only.
        foreach (var point in fringe)
            sketch.FillEllipse(point - new Vector2(EdgeWidth / 2), new Vector2(FringeRadius), tones.Dark);
        foreach (var point in fringe)
            sketch.FillEllipse(point, new Vector2(FringeRadius), tones.Light);
        sketch.Fill(turf, tones.Light);
    }

    private static void PaintBare(Sketch sketch, RegionOutline outline, Tones tones)
    {
        using var patch = outline.ToShape();
        sketch.Fill(patch, tones.Light);
        sketch.Stroke(patch, tones.Dark, EdgeWidth / 2);
    }

    private static void PaintSandGrains(Sketch sketch, TerrainPatch patch)
    {
        foreach (var cell in patch.CellsOf(GroundKind.Sand))
            PaintSpecks(sketch, cell, patch.Palette.Sand.Dark, spread: 0.8f);
    }

    private static void PaintSpecks(Sketch sketch, Cell cell, Color color, float spread)
    {
        for (var i = 0; i < 3; i++)
        {
            // The radius runs from 0.015 to just under 0.04. With a spread of 0.8 the middle of a
            // speck stays within 0.4 of the cell's middle, and so inside the cell.
            var radius = 0.015f + (0.025f * CellNoise.At(cell, 20 + i));
            sketch.FillEllipse(
                TerrainPatch.Middle(cell) + (CellNoise.Shift(cell, 20 + i) * spread), new Vector2(radius), color);
        }
    }

    private static void PaintChecker(Sketch sketch, TerrainPatch patch)
    {
        // Picks every other cell as on a chessboard; the test also holds for negative coordinates,
        // where an odd sum leaves -1.
        foreach (var cell in patch.Window.Cells().Where(cell => patch.IsLand(cell) && (cell.X + cell.Y) % 2 == 0))
        {
            // Between 35% and 100% of CheckerStrength, so the pattern looks uneven.
            var strength = CheckerStrength * (0.35f + (0.65f * CellNoise.At(cell, 10)));
            sketch.FillRoundRect(new Rect(cell.X, cell.Y, 1, 1), radius: 0.12f, Color.Hex(0xffffe0, strength));
        }
    }

    private static void PaintPaths(Sketch sketch, TerrainPatch patch)
    {
        bool IsPath(Cell cell) => patch[cell] == GroundKind.Path;
        bool Joins(Cell cell) => patch[cell] is GroundKind.Path or GroundKind.Paving or GroundKind.Boardwalk;

        // Gathers the whole network into one shape, so that the dark edge is stroked everywhere
        // before the light surface and no edge cuts across a junction.
        using var lines = new Shape();
        foreach (var cell in patch.CellsOf(GroundKind.Path))
        {
            var middle = TerrainPatch.Middle(cell);
            // A line of no length keeps a path cell without joining neighbours in the shape.
            lines.Line(middle, middle);
            foreach (var next in Beside(cell).Where(Joins))
                lines.Line(middle, TerrainPatch.Middle(next));
            // In a block of two by two, the lines between the middles leave a hole of 1 - 0.74 =
            // 0.26 cells. This diagonal covers it.
            if (IsPath(cell + Onwards[0]) && IsPath(cell + Onwards[1]) && IsPath(cell + new Cell(1, 1)))
                lines.Line(middle, middle + Vector2.One);
        }

        sketch.Stroke(lines, patch.Palette.Path.Dark, PathWidth + EdgeWidth);
        sketch.Stroke(lines, patch.Palette.Path.Light, PathWidth);
        foreach (var cell in patch.CellsOf(GroundKind.Path))
            PaintSpecks(sketch, cell, patch.Palette.Path.Dark.WithAlpha(0.7f), spread: 0.5f);
    }

    private static void PaintPaving(Sketch sketch, TerrainPatch patch)
    {
        var (light, dark) = patch.Palette.Paving;
        var cells = patch.CellsOf(GroundKind.Paving).ToList();
        // The dark bed shows through as joints between the slabs, so all of it must be laid before
        // the first slab.
        foreach (var cell in cells)
            sketch.FillRoundRect(new Rect(cell.X, cell.Y, 1, 1).Expanded(StoneGap), radius: 0.14f, dark);

        // Splits a cell into four stones by doubling its coordinates. Cell (3, 2) gives stones (6,
        // 4) to (7, 5), and stone (7, 4) lands at (3.5, 2). The noise takes the stone's own
        // coordinates, so the four differ in tone.
        foreach (var stone in cells.SelectMany(cell => new CellBlock(cell.X * 2, cell.Y * 2, 2, 2).Cells()))
        {
            var slab = new Rect(stone.X / 2f, stone.Y / 2f, 0.5f, 0.5f).Expanded(-StoneGap);
            sketch.FillRoundRect(slab, radius: 0.1f, Color.Lerp(light, dark, 0.4f * CellNoise.At(stone, 30)));
        }
    }
}
