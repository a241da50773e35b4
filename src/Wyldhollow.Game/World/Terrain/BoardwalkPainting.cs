/*
 * Draws boardwalk cells in two passes, with the land painted in between. PaintPosts works in world
 * units, because posts drop straight down the screen, while PaintDeck works in cell units through
 * the grid's transform. The deck is a stack of dark slabs with lighter planks on top, laid across
 * the direction in which the walk seems to run.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>Paints jetties and bridges: planks on posts, level with the land.</summary>
public static class BoardwalkPainting
{
    private const int PlanksPerCell = 4;
    private const float Thickness = 0.11f;
    private const float PostWidth = 0.17f;
    private const float PostInset = 0.12f;
    private const float Overlap = 0.05f;

    /// <summary>
    /// Places within a cell, from 0 to 1 on both axes. The corner at high X and high Y has no post.
    /// </summary>
    private static readonly Vector2[] Posts =
        [new(PostInset, PostInset), new(1 - PostInset, PostInset), new(PostInset, 1 - PostInset)];

    /// <summary>What lies under the deck; the land is painted over it.</summary>
    public static void PaintPosts(Sketch sketch, TerrainPatch patch)
    {
        var drop = new Vector2(0, -ShorePainting.CliffHeight);
        sketch.Transform = Matrix3x2.Identity;
        foreach (var cell in patch.CellsOf(GroundKind.Boardwalk))
        {
            foreach (var top in Posts.Select(post => patch.Grid.PointToWorld(new Vector2(cell.X, cell.Y) + post)))
            {
                // The pale ring lies slightly below the foot of the post and is painted first, so
                // the post stands in front of it.
                sketch.FillEllipse(top + (drop * 1.1f), new Vector2(0.2f, 0.1f), Color.White.WithAlpha(0.8f));
                sketch.Line(top, top + drop, patch.Palette.Planks.Dark, PostWidth);
            }
        }
    }

    public static void PaintDeck(Sketch sketch, TerrainPatch patch)
    {
        var (light, dark) = patch.Palette.Planks;
        var cells = patch.CellsOf(GroundKind.Boardwalk).ToList();
        // Goes from the lowest slab up to 0, for all cells at a time, so no cell's side covers a
        // neighbour's top. Ending on 0 also leaves the transform that the planks below need.
        foreach (var depth in (ReadOnlySpan<float>)[Thickness, Thickness / 2, 0])
        {
            sketch.Transform = patch.Grid.ToWorld * Matrix3x2.CreateTranslation(0, -depth);
            foreach (var cell in cells)
                sketch.FillRoundRect(new Rect(cell.X, cell.Y, 1, 1).Expanded(Overlap), Overlap, dark);
        }

        foreach (var cell in cells)
        {
            // In a one-cell jetty along X, a middle cell counts 5 against 1, so its planks are
            // narrow in X and span Y. A tie goes to X.
            var runsAlongX = Reach(patch, cell, new Cell(1, 0)) >= Reach(patch, cell, new Cell(0, 1));
            for (var i = 0; i < PlanksPerCell; i++)
            {
                var (start, width) = ((float)i / PlanksPerCell, 1f / PlanksPerCell);
                var plank = runsAlongX ? new Rect(cell.X + start, cell.Y - Overlap, width, 1 + (2 * Overlap))
                    : new Rect(cell.X - Overlap, cell.Y + start, 1 + (2 * Overlap), width);
                sketch.FillRoundRect(
                    plank.Expanded(-0.016f), 0.03f, Color.Lerp(light, dark, 0.25f * CellNoise.At(cell, 40 + i)));
            }
        }
    }

    /// <summary>
    /// Counts the cells that are not water from two behind to two ahead, the cell itself included.
    /// It does not stop at a gap, so land beyond water counts too.
    /// </summary>
    private static int Reach(TerrainPatch patch, Cell cell, Cell step) =>
        Enumerable.Range(-2, 5).Count(i => patch[cell + (step * i)] != GroundKind.Water);
}
