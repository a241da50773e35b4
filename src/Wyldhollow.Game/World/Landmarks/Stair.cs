using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>
/// Changes the player's drawing depth while climbing, so that up the screen does not mean behind the steps.
/// </summary>
public sealed class Stair : Component, ITriggerListener
{
    public required float baseHeight;
    public required float maxHeight;
    public required SceneObject topPoint;
    public required SceneObject bottomPoint;

    private float HeightRatio => (maxHeight - baseHeight) / (topPoint.Position.Y - bottomPoint.Position.Y);

    public void OnTriggerStay(Collider other) =>
        SetDepth(other, baseHeight + (HeightRatio * (other.Position.Y - bottomPoint.Position.Y)));

    // Not everyone leaves by the lowest step: some are teleported off the top.
    public void OnTriggerExit(Collider other) => SetDepth(other, baseHeight);

    private static void SetDepth(Collider other, float depth)
    {
        if (other.IsPlayer)
            other.Owner.FindInParents<SortGroup>()?.Depth = depth;
    }
}
