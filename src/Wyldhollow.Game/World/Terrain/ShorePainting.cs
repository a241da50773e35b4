/*
 * Paints the shore from the same coast outline that bounds the land. The water's edge is stroked
 * first in cell units, then the outline is turned into world-space faces for the cliff, its
 * streaks and the lip above. Later steps cover earlier ones, so their order matters.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Terrain;

/// <summary>Paints where land meets water: shallows, foam, the cliff and the turf that hangs over it.</summary>
public static class ShorePainting
{
    public const float CliffHeight = 0.4f;

    private const float ShallowsWidth = 2.1f;
    private const float SurfWidth = 0.95f;
    private const float FoamWidth = 0.26f;
    private const float BubbleRadius = 0.15f;
    private const float RimWidth = 0.08f;
    private const float SeamWidth = 0.02f;
    private const float StrataWidth = 0.045f;

    private static readonly Color Foam = Color.Hex(0xf4fdff);
    private static readonly Vector2 Drop = new(0, -CliffHeight);
    private static readonly Vector2 LipRadii = new(0.16f, 0.125f);

    public static void Paint(Sketch sketch, TerrainPatch patch, RegionOutline coast)
    {
        PaintWater(sketch, patch, coast);
        sketch.Transform = Matrix3x2.Identity;
        // Land lies to the left of a segment, so one that runs to the right has its water below
        // and its cliff in view. Other segments are dropped.
        var faces = coast.Segments
            .Select(segment => new Face(
                patch.Grid.PointToWorld(segment.From), patch.Grid.PointToWorld(segment.To), segment.Step))
            .Where(face => face.To.X > face.From.X)
            .ToList();
        PaintCliff(sketch, faces, patch.Palette.Cliff.Light);
        // Faces that rise to the right are painted over in the dark tone, which makes them look
        // turned from the light.
        PaintCliff(sketch, faces.Where(face => face.To.Y > face.From.Y), patch.Palette.Cliff.Dark);
        PaintStrata(sketch, faces);
        PaintLip(sketch, patch, faces);
    }

    private static void PaintWater(Sketch sketch, TerrainPatch patch, RegionOutline coast)
    {
        using var waterline = coast.ToShape();
        // The shift is multiplied in after the grid's transform, so it is in world units, straight
        // down to sea level.
        sketch.Transform = patch.Grid.ToWorld * Matrix3x2.CreateTranslation(Drop);
        sketch.Stroke(waterline, patch.Palette.Shallows, ShallowsWidth);
        sketch.Stroke(waterline, patch.Palette.Surf, SurfWidth);

        // The far shores are hidden behind their own cliffs, so they get surf and a rim at the height of the land.
        sketch.Transform = patch.Grid.ToWorld * Matrix3x2.CreateTranslation(Drop / 4);
        sketch.Stroke(waterline, patch.Palette.Surf, SurfWidth);
        sketch.Stroke(waterline, Foam, FoamWidth * 2);
        sketch.Transform = patch.Grid.ToWorld;
        sketch.Stroke(waterline, patch.Palette.Cliff.Light, RimWidth);

        sketch.Transform = patch.Grid.ToWorld * Matrix3x2.CreateTranslation(Drop);
        sketch.Stroke(waterline, Foam, FoamWidth);
        // Every second point gets a bubble, its radius between 0.85 and 1.25 times BubbleRadius,
        // to break up the even foam line.
        foreach (var (point, _, _) in coast.Segments.Where(segment => segment.Step % 2 == 0))
            sketch.FillEllipse(point, new Vector2(BubbleRadius * (0.85f + (0.4f * NoiseAt(point)))), Foam);
    }

    private static void PaintCliff(Sketch sketch, IEnumerable<Face> faces, Color color)
    {
        using var wall = new Shape();
        foreach (var (from, to, _) in faces)
            wall.Polygon(from, from + Drop, to + Drop, to);
        sketch.Fill(wall, color);
        // The thin stroke in the same colour closes the hairline seams between neighbouring wall
        // pieces.
        sketch.Stroke(wall, color, SeamWidth);
    }

    private static void PaintStrata(Sketch sketch, List<Face> faces)
    {
        var shade = Color.Hex(0x4a2814, 0.3f);
        // Steps 1 and 5 give two streaks for each cell side, at 50% to 83% of the way down the
        // cliff.
        foreach (var (from, to, _) in faces.Where(face => face.Step % 4 == 1))
        {
            var depth = Drop * (0.5f + (0.33f * NoiseAt(from)));
            sketch.Line(from + depth, from + ((to - from) * 1.4f) + depth, shade, StrataWidth);
        }
    }

    private static void PaintLip(Sketch sketch, TerrainPatch patch, List<Face> faces)
    {
        foreach (var (from, to, _) in faces.Where(face => face.Step % 2 == 0))
        {
            // Looks 0.22 to the left of the segment, which is inland, to learn whether grass or
            // sand hangs over the edge here.
            var inland = patch.Grid.WorldToCell(from + new Vector2(from.Y - to.Y, to.X - from.X).Normalized * 0.22f);
            var tones = patch.IsGrassy(inland) ? patch.Palette.Grass : patch.Palette.Sand;
            // Narrows the tuft where the edge runs steeply: a segment 0.0625 wide gives 0.5, half
            // the usual width.
            var along = MathF.Min(1, (to.X - from.X) * RegionOutline.PointsPerSide);
            sketch.FillEllipse(from + (Drop * 0.06f), LipRadii * new Vector2(along, 1), tones.Dark);
        }
    }

    /// <summary>
    /// Points in the same sixteenth of a unit share a value: 0.3 becomes 4.8 and then 4. Flooring
    /// keeps squares equal in size below zero too.
    /// </summary>
    private static float NoiseAt(Vector2 point) =>
        CellNoise.At(new Cell(Numbers.FloorToInt(point.X * 16), Numbers.FloorToInt(point.Y * 16)), salt: 0);

    private readonly record struct Face(Vector2 From, Vector2 To, int Step);
}
