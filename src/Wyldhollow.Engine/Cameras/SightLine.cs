namespace Wyldhollow.Engine.Cameras;

/// <summary>The ray that a camera looks along through one point of its picture.</summary>
public readonly record struct SightLine(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
