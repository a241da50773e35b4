namespace Wyldhollow.Engine.Physics;

/// <summary>The shape of a collider in its owner's space. Immutable, so templates may share one.</summary>
public sealed class Footprint
{
    private const int OvalCorners = 16;

    private Footprint(Vector2[][] pieces, float radius = 0)
    {
        Pieces = pieces;
        Radius = radius;
    }

    /// <summary>Convex polygons, or the one centre of a circle.</summary>
    internal Vector2[][] Pieces { get; }

    internal float Radius { get; }

    internal static Footprint Empty { get; } = new([]);

    /// <summary>The shape for anything that walks: it has no corner to catch on.</summary>
    public static Footprint Circle(float radius) => new([[Vector2.Zero]], radius);

    public static Footprint Box(float width, float height)
    {
        var (x, y) = (width / 2, height / 2);
        return Polygon(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
    }

    /// <summary>A square on the isometric ground.</summary>
    public static Footprint Diamond(float width, float height) =>
        Polygon(new(0, -height / 2), new(width / 2, 0), new(0, height / 2), new(-width / 2, 0));

    /// <summary>A circle on the isometric ground.</summary>
    public static Footprint Oval(float width, float height) =>
        Polygon([
            .. Enumerable.Range(0, OvalCorners)
                .Select(corner => float.SinCos(corner * MathF.Tau / OvalCorners))
                .Select(angle => new Vector2(angle.Cos * width / 2, angle.Sin * height / 2)),
        ]);

    /// <summary>Any polygon that does not cross itself, convex or not, in either winding.</summary>
    public static Footprint Polygon(params Vector2[] corners) => new(ConvexPieces.Of(corners));

    /// <summary>The same shape around another centre.</summary>
    public Footprint At(float x, float y) =>
        new([.. Pieces.Select(piece => piece.Select(point => point + new Vector2(x, y)).ToArray())], Radius);
}
