/*
 * Answers point, circle and segment queries by placing a hull, gathering colliders near its bounds
 * from the physics grid and dropping those it does not reach. Circle and Line each reuse one hull
 * kept in the run's state, so a query overwrites the shape left by the one before. FirstHit
 * narrows a segment down by asking Line repeatedly.
 */
namespace Wyldhollow.Engine.Physics;

/// <summary>
/// Asks what lies somewhere. Each query empties the caller's list, fills it (triggers too) and returns it.
/// </summary>
public static class Probe
{
    private const float HitPrecision = 0.01f;

    public static List<Collider> Point(Vector2 point, LayerMask layers, List<Collider> found) =>
        Circle(point, 0, layers, found);

    public static List<Collider> Circle(Vector2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        var hull = Run.State<Scratch>().Round;
        hull.Place([centre], Matrix3x2.Identity, radius);
        return Touching(hull, layers, found);
    }

    public static List<Collider> Line(Vector2 from, Vector2 to, LayerMask layers, List<Collider> found)
    {
        if (from == to)
            return Point(from, layers, found);

        var hull = Run.State<Scratch>().Line;
        hull.Place([from, to], Matrix3x2.Identity);
        return Touching(hull, layers, found);
    }

    /// <summary>Where the line first meets a solid, to within a hundredth of a unit; null when it meets none.</summary>
    public static Vector2? FirstHit(Vector2 from, Vector2 to, LayerMask layers, List<Collider> scratch)
    {
        if (!IsBlocked(from, to))
            return null;

        // The stretch between the two ends stays blocked throughout. The near half is tried first,
        // so the nearest solid wins; if it is clear, the far half must hold the hit. A line of 10
        // units takes ten halvings, down to about 0.0098.
        while (from.DistanceTo(to) > HitPrecision)
        {
            var middle = (from + to) / 2;
            (from, to) = IsBlocked(from, middle) ? (from, middle) : (middle, to);
        }

        return from;

        bool IsBlocked(Vector2 start, Vector2 end) =>
            Line(start, end, layers, scratch).Exists(static hit => !hit.IsTrigger);
    }

    private static List<Collider> Touching(Hull hull, LayerMask layers, List<Collider> found)
    {
        PhysicsWorld.Current.Grid.Gather(hull.Bounds, layers, found);
        // Runs backwards so that a removal shifts only entries already checked. A depth of exactly
        // 0 is kept.
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].Repel(hull).Depth < 0)
                found.RemoveAt(i);
        }

        return found;
    }

    private sealed class Scratch
    {
        public Hull Round { get; } = new(1);

        public Hull Line { get; } = new(2);
    }
}
