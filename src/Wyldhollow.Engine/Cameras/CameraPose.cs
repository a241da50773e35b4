/*
 * Bundles position, rotation and lens into one value that blends and projections can copy and
 * compare whole.
 */
namespace Wyldhollow.Engine.Cameras;

/// <summary>Where a camera hangs and how it looks. The world is the plane z = 0, seen from negative z.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Orientation, Lens Lens)
{
    public const float DefaultZ = -10;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Orientation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Orientation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Orientation);

    /// <summary>
    /// Only size and field of view ease; the kind of lens is the target's even at amount 0. Equal
    /// orientations bypass Slerp, so its rounding can't disturb them. The amount isn't clamped
    /// here: CameraDirector passes 0 to 1.
    /// </summary>
    public static CameraPose Lerp(in CameraPose from, in CameraPose to, float amount) => new(
        Vector3.Lerp(from.Position, to.Position, amount),
        from.Orientation == to.Orientation
            ? to.Orientation
            : Quaternion.Slerp(from.Orientation, to.Orientation, amount),
        to.Lens with
        {
            Size = float.Lerp(from.Lens.Size, to.Lens.Size, amount),
            FieldOfView = float.Lerp(from.Lens.FieldOfView, to.Lens.FieldOfView, amount),
        });
}
