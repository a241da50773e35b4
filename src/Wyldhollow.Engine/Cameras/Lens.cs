namespace Wyldhollow.Engine.Cameras;

/// <summary>How much a camera shows across the shorter side of its picture.</summary>
/// <param name="Size">Half of that side in world units, for an orthographic lens.</param>
/// <param name="FieldOfView">The angle across that side in degrees, for a perspective lens.</param>
public readonly record struct Lens(float Size, bool IsOrthographic = true, float FieldOfView = 60)
{
    public static readonly Lens Default = new(5.5f);

    /// <summary>Whichever of size and field of view is in effect.</summary>
    public float Zoom => IsOrthographic ? Size : FieldOfView;

    public Lens WithZoom(float zoom) => IsOrthographic ? this with { Size = zoom } : this with { FieldOfView = zoom };
}
