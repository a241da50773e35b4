namespace Wyldhollow.Engine.Widgets;

/// <summary>
/// Where a box hangs in its parent, in shares of the parent's size. Along an axis where <paramref name="Min"/> and
/// <paramref name="Max"/> differ it stretches between them; otherwise its point <paramref name="Grip"/> lies there.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Grip)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Anchor Center => At(0.5f, 0.5f);

    public static Anchor Top => At(0.5f, 1);

    public static Anchor Bottom => At(0.5f, 0);

    public static Anchor Left => At(0, 0.5f);

    public static Anchor Right => At(1, 0.5f);

    public static Anchor TopLeft => At(0, 1);

    public static Anchor TopRight => At(1, 1);

    public static Anchor BottomLeft => At(0, 0);

    public static Anchor BottomRight => At(1, 0);

    public static Anchor Fill => new(Vector2.Zero, Vector2.One, Middle);

    public static Anchor AlongTop => new(Vector2.UnitY, Vector2.One, Top.Grip);

    public static Anchor AlongBottom => new(Vector2.Zero, Vector2.UnitX, Bottom.Grip);

    public static Anchor AlongLeft => new(Vector2.Zero, Vector2.UnitY, Left.Grip);

    public static Anchor AlongRight => new(Vector2.UnitX, Vector2.One, Right.Grip);

    /// <summary>The same place, with the box's centre on it: a badge on a corner, a caption on an edge.</summary>
    public Anchor Straddled => this with { Grip = Middle };

    /// <summary>The same place, with the box outside its parent.</summary>
    public Anchor Outside => this with { Grip = Vector2.One - Grip };

    public static Anchor At(float x, float y) => new(new Vector2(x, y), new Vector2(x, y), new Vector2(x, y));

    internal bool Stretches(int axis) => Min[axis] != Max[axis];
}
