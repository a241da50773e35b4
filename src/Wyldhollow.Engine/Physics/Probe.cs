namespace Wyldhollow.Engine.Physics;

/// <summary>Asks what lies somewhere. Each query empties the caller's list, fills it (triggers too) and returns it.</summary>
public static class Probe
{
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

    private static List<Collider> Touching(Hull hull, LayerMask layers, List<Collider> found)
    {
        PhysicsWorld.Current.Grid.Gather(hull.Bounds, layers, found);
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
