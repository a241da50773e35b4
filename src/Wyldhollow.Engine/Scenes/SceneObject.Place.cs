namespace Wyldhollow.Engine.Scenes;

// Position, rotation and scale. World values are worked out when read and kept until something above moves.
public sealed partial class SceneObject
{
    private Matrix3x2 localToWorld;
    private bool isWorldStale = true;
    private IMoveWatcher[] watchers = [];

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A negative x mirrors the object.</summary>
    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public float Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation + (LocalRotation * Parent.Handedness);
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The product of the scales from the root down.</summary>
    public Vector2 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    public ref readonly Matrix3x2 LocalToWorld
    {
        get
        {
            if (isWorldStale)
                ComputeWorld();

            return ref localToWorld;
        }
    }

    public Matrix3x2 LocalToParent
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale);
            if (LocalRotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));

            local.Translation = LocalPosition;
            return local;
        }
    }

    // Under a mirrored parent a turn goes the other way round.
    private float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    /// <summary>The point in this object's own space; its origin when the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var worldToLocal)
            ? Vector2.Transform(worldPoint, worldToLocal)
            : Vector2.Zero;

    public void Watch(IMoveWatcher watcher) => watchers = [.. watchers, watcher];

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
    }

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (isWorldStale)
            return;

        isWorldStale = true;
        foreach (var watcher in watchers)
            watcher.OnMoved();

        foreach (var child in children)
            child.MarkMoved();
    }

    private void ComputeWorld()
    {
        localToWorld = Parent is null ? LocalToParent : LocalToParent * Parent.LocalToWorld;
        isWorldStale = false;
    }
}
