/*
 * Holds one convex piece in world space and measures how it overlaps another. Place must run
 * before any query, as it fills the corners, radius and Bounds. Into chooses by shape: round
 * pieces go through Repel, two others are compared along the edge normals of both. The edge tests
 * rely on positive winding, in which the inside has a positive Cross with every edge.
 */
namespace Wyldhollow.Engine.Physics;

/// <summary>One convex piece in world space: a circle or point (one corner), a line (two) or a polygon.</summary>
internal sealed class Hull(int cornerCount)
{
    private readonly Vector2[] corners = new Vector2[cornerCount];
    private float radius;

    public Rect Bounds { get; private set; }

    private bool IsRound => corners.Length == 1;

    /// <summary>
    /// Positive when b is turned from a the way that +Y is turned from +X.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public void Place(ReadOnlySpan<Vector2> local, Matrix3x2 toWorld, float localRadius = 0)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Transform(local[i], toWorld);
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }

        // A mirrored owner would turn the polygon inside out.
        if (toWorld.GetDeterminant() < 0)
            Array.Reverse(corners);
        // The length of the transformed X axis is the scale: at twice the size, a radius of 0.5
        // becomes 1.
        radius = localRadius * new Vector2(toWorld.M11, toWorld.M12).Length();
        Bounds = Rect.Between(min, max).Expanded(radius);
    }

    public bool Contains(Vector2 point) =>
        IsRound ? Vector2.DistanceSquared(point, corners[0]) <= radius * radius : Encloses(point);

    public Vector2 ClosestPoint(Vector2 point)
    {
        // This also keeps the centre itself from reaching Normalize, which cannot give a zero
        // vector a direction.
        if (Contains(point))
            return point;
        return IsRound ? corners[0] + Vector2.Normalize(point - corners[0]) * radius : ClosestOnEdge(point);
    }

    /// <summary>The shortest push that takes this hull out of the other. A negative depth is a gap.</summary>
    public Penetration Into(Hull other)
    {
        if (IsRound)
            return other.Repel(corners[0], radius);
        if (other.IsRound)
            return Repel(other.corners[0], other.radius).Reversed;

        // Either result must push this hull out of the other, so the one measured on our own edges
        // is reversed.
        var byTheirEdges = other.RepelByEdges(corners);
        var byOurEdges = RepelByEdges(other.corners).Reversed;
        return byTheirEdges.Depth <= byOurEdges.Depth ? byTheirEdges : byOurEdges;
    }

    /// <summary>
    /// For a box from -1 to 1 and a reach of 0.5, a centre at (0.7, 0) gives 0.3 + 0.5 = 0.8 along
    /// +X; one at (1.2, 0) gives 0.5 - 0.2 = 0.3.
    /// </summary>
    private Penetration Repel(Vector2 centre, float reach)
    {
        if (Encloses(centre))
        {
            var inner = RepelByEdges([centre]);
            return inner with { Depth = inner.Depth + reach };
        }

        var away = centre - (IsRound ? corners[0] : ClosestOnEdge(centre));
        var distance = away.Length();
        return new Penetration(distance > 0 ? away / distance : Vector2.UnitY, reach + radius - distance);
    }

    private Penetration RepelByEdges(ReadOnlySpan<Vector2> points)
    {
        var shallowest = new Penetration(Vector2.UnitY, float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = EdgeFrom(i);
            // Repeated corners make an edge without a normal, which would turn the result into
            // NaN.
            if (edge == Vector2.Zero)
                continue;

            var outward = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            var depth = float.MinValue;
            // The point furthest behind the edge decides how far all must move to clear it; the
            // edge needing the least wins.
            foreach (var point in points)
                depth = MathF.Max(depth, Vector2.Dot(corners[i] - point, outward));
            if (depth < shallowest.Depth)
                shallowest = new Penetration(outward, depth);
        }

        return shallowest;
    }

    private bool Encloses(Vector2 point)
    {
        // With all corners on one spot every cross product is 0, and any point would pass as
        // enclosed.
        if (corners.Length < 3 || Bounds.Size == Vector2.Zero)
            return false;
        for (var i = 0; i < corners.Length; i++)
        {
            if (Cross(EdgeFrom(i), point - corners[i]) < 0)
                return false;
        }

        return true;
    }

    private Vector2 ClosestOnEdge(Vector2 point)
    {
        var closest = corners[0];
        for (var i = 0; i < corners.Length; i++)
        {
            var edge = EdgeFrom(i);
            // The divisor is kept above zero, so that an edge of no length yields its own corner.
            var along = Vector2.Dot(point - corners[i], edge) / MathF.Max(edge.LengthSquared(), float.Epsilon);
            var candidate = corners[i] + edge * Math.Clamp(along, 0, 1);
            if (Vector2.DistanceSquared(point, candidate) < Vector2.DistanceSquared(point, closest))
                closest = candidate;
        }

        return closest;
    }

    private Vector2 EdgeFrom(int i) => corners[i + 1 == corners.Length ? 0 : i + 1] - corners[i];
}
