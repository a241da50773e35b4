namespace Wyldhollow.Engine.Cameras;

/// <summary>What real and virtual cameras share: a lens, and a pose above the owner's position.</summary>
public abstract class Viewpoint : Component
{
    public Lens Lens { get; set; } = Lens.Default;

    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    public float Z { get; set; } = CameraPose.DefaultZ;

    /// <inheritdoc cref="Lens.Size"/>
    public float Size
    {
        get => Lens.Size;
        set => Lens = Lens with { Size = value };
    }

    public CameraPose Pose
    {
        get => new(new Vector3(Owner.Position, Z), Orientation, Lens);
        set
        {
            Owner.Position = new Vector2(value.Position.X, value.Position.Y);
            (Z, Orientation, Lens) = (value.Position.Z, value.Orientation, value.Lens);
        }
    }
}
