namespace Wyldhollow.Game.World.Cameras;

/// <summary>Points the camera at its target when it is enabled.</summary>
public sealed class CameraFocusOnTarget : Component
{
    public required SceneObject target;

    /// <summary>With 0 the camera stays until <see cref="ResetCam"/>.</summary>
    public float delayBeforeGoingBack;

    public void ResetCam()
    {
        if (delayBeforeGoingBack <= 0)
            CameraController.Instance?.ResetCam();
    }

    protected override void OnEnable()
    {
        if (delayBeforeGoingBack > 0)
            CameraController.Instance?.Focus(target, delayBeforeGoingBack);
        else
            CameraController.Instance?.Focus(target);
    }
}
