using Wyldhollow.Engine.Cameras;
using Wyldhollow.Game.World.Cameras.Touch;

namespace Wyldhollow.Game.World.Cameras;

/// <summary>
/// Gives the view to the touch camera while the player looks around, and takes it back when they walk.
/// </summary>
public sealed class LookAround : Component
{
    private const int LookingPriority = 20;
    private const float StepThatReturns = 0.15f;

    public required TouchCamera touch;
    public required CameraDirector director;

    /// <summary>The other shots, which all share the touch camera's zoom.</summary>
    public required IReadOnlyList<VirtualCamera> shots;

    public required SceneObject player;

    private Vector2? stoodAt;

    protected override void OnUpdate()
    {
        // In the boat the player is hidden, and could never walk to get the view back.
        if (touch.IsDragging && player.IsActive)
        {
            if (stoodAt is null)
                touch.ResetCameraBoundaries();
            stoodAt = player.Position;
        }
        else if (stoodAt?.DistanceTo(player.Position) > StepThatReturns)
        {
            stoodAt = null;
        }

        touch.Cam.Priority = stoodAt is null ? -1 : LookingPriority;
        if (touch.IsDragging && touch.Cam.IsLive)
            director.Cut();
    }

    protected override void OnLateUpdate()
    {
        // Out of use it waits where the view is, so that a drag takes over without a jump.
        if (stoodAt is null)
            (touch.Position, touch.CameraScrollVelocity) = (director.Position, Vector2.Zero);
        for (var i = 0; i < shots.Count; i++)
            shots[i].Lens = touch.Cam.Lens;
    }
}
