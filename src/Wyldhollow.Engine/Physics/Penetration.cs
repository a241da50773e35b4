namespace Wyldhollow.Engine.Physics;

/// <summary>How deep one shape lies in another, and the unit direction that leads out.</summary>
internal readonly record struct Penetration(Vector2 Normal, float Depth)
{
    public static Penetration None => new(Vector2.Zero, float.MinValue);

    public Penetration Reversed => new(-Normal, Depth);
}
