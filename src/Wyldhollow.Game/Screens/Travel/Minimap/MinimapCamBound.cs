namespace Wyldhollow.Game.Screens.Travel.Minimap;

/// <summary>Stops a pan of the minimap at the island's edge.</summary>
public sealed class MinimapCamBound : Component
{
    /// <summary>In the parent's space.</summary>
    public required Rect bound;
    public required FollowObject followObject;

    protected override void OnLateUpdate()
    {
        if (bound.Contains(Owner.LocalPosition))
            return;

        Owner.LocalPosition = bound.Clamp(Owner.LocalPosition);
        followObject.offset = Position - followObject.target!.Position;
    }
}
