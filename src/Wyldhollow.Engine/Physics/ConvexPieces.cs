/*
 * Splits a polygon into triangles plus one convex remainder, because Hull handles convex shapes
 * only. Of first makes the winding positive, then cuts off an ear at a time while any corner turns
 * inwards. The dart (0, 0), (4, 0), (4, 4), (3, 1) turns by -8 at its last corner, loses the
 * triangle at (0, 0) and ends as two pieces.
 */
namespace Wyldhollow.Engine.Physics;

/// <summary>Cuts a polygon into convex pieces by clipping ears until what is left is convex.</summary>
internal static class ConvexPieces
{
    public static Vector2[][] Of(Vector2[] corners)
    {
        List<Vector2> rest = [.. corners];
        // The sum is twice the signed area; negative means the winding that Turn and Hull would
        // read as inside out.
        if (rest.Select((corner, i) => Hull.Cross(corner, rest[(i + 1) % rest.Count])).Sum() < 0)
            rest.Reverse();

        List<Vector2[]> pieces = [];
        while (Enumerable.Range(0, rest.Count).Any(i => Turn(CornerAt(rest, i)) < 0))
        {
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(rest, i), -1);
            if (ear < 0)
                throw new ArgumentException("The polygon crosses itself.", nameof(corners));
            pieces.Add(CornerAt(rest, ear));
            rest.RemoveAt(ear);
        }

        return [.. pieces, [.. rest]];
    }

    private static Vector2[] CornerAt(List<Vector2> polygon, int i) =>
        [polygon[(i + polygon.Count - 1) % polygon.Count], polygon[i], polygon[(i + 1) % polygon.Count]];

    private static float Turn(Vector2[] corner) => Hull.Cross(corner[1] - corner[0], corner[2] - corner[1]);

    private static bool IsEar(List<Vector2> polygon, int i)
    {
        var corner = CornerAt(polygon, i);
        var triangle = new Hull(corner.Length);
        triangle.Place(corner, Matrix3x2.Identity);
        return Turn(corner) > 0 && !polygon.Except(corner).Any(triangle.Contains);
    }
}
