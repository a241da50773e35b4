namespace Wyldhollow.Game.Framework.Components;

/// <summary>Keeps its object at a fixed offset from another.</summary>
public sealed class FollowObject : Component
{
    public SceneObject? target;
    public Vector2 offset;

    protected override void OnUpdate()
    {
        if (target.IsAlive)
            Position = target!.Position + offset;
    }
}
