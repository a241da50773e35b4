/*
 * Keeps the running distance from the first point beside each point, so that a place can be looked
 * up by the way travelled, which is what gives a steady speed. The constructor adds up the
 * distances once; PointAt then searches them and blends between two neighbours.
 */
namespace Wyldhollow.Engine.Tweening;

/// <summary>Points joined by straight lines, addressed by the distance along them.</summary>
internal sealed class Polyline
{
    private readonly Vector2[] points;
    private readonly float[] distances;

    public Polyline(Vector2[] points)
    {
        this.points = points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    public float Length => distances[^1];

    /// <summary>Samples the Catmull-Rom curve through the given points.</summary>
    public static Polyline Smooth(IReadOnlyList<Vector2> through, int pointsPerSegment)
    {
        var last = through.Count - 1;
        // Three points at 10 per segment give 21 samples; sample 14 lies in segment 1 at t = 0.4.
        // The last sample is set apart, as it has no segment after it.
        var samples = new Vector2[last * pointsPerSegment + 1];
        for (var i = 0; i < samples.Length - 1; i++)
        {
            var (segment, step) = Math.DivRem(i, pointsPerSegment);
            samples[i] = CatmullRom(
                through[Math.Max(segment - 1, 0)],
                through[segment],
                through[segment + 1],
                through[Math.Min(segment + 2, last)],
                (float)step / pointsPerSegment);
        }

        samples[^1] = through[last];
        return new Polyline(samples);
    }

    public float DistanceTo(int index) => distances[index];

    public Vector2 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, Math.Clamp(distance, 0, Length));
        if (found >= 0)
            return points[found];

        var next = ~found;
        // A miss lies strictly between two stored distances, so next - 1 is valid and the divisor
        // is not zero, even where points coincide.
        var share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Vector2.Lerp(points[next - 1], points[next], share);
    }

    private static Vector2 CatmullRom(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
