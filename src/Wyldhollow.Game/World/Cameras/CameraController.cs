using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Game.World.Cameras;

/// <summary>Tells what is on screen, and lends the view to a target for a while.</summary>
public sealed class CameraController : SceneSingleton<CameraController>
{
    private const int FocusPriority = 100;
    private const float MiddleDistance = 35;
    private const float FarDistance = 100;

    public required VirtualCamera focusVC;
    public required CameraDirector cameraBrain;

    /// <summary>For near, middle and far targets.</summary>
    public required IReadOnlyList<CameraBlend>[] focusBlendSettings;

    private float timer = 1;
    private bool goBack = true;

    /// <summary>The blends of the last focus; the first of them is the way there.</summary>
    public IReadOnlyList<CameraBlend> FocusBlendSetting { get; private set; } = [];

    public WorldCamera Camera { get; set; } = null!;

    /// <summary>
    /// Whether a point is on screen; <paramref name="extend"/> widens the screen by that share on every side.
    /// </summary>
    public bool IsRendered(Vector2 position, float extend)
    {
        var point = Camera.WorldToViewport(position);
        return point.X > -extend && point.X < 1 + extend && point.Y > -extend && point.Y < 1 + extend;
    }

    /// <summary>Shows the target and hands back later. Returns the seconds that the way there takes.</summary>
    public float Focus(SceneObject target, float delayBeforeGoingBack)
    {
        TakeOver(target);
        var blendSeconds = FocusBlendSetting[0].Seconds;
        timer = blendSeconds + delayBeforeGoingBack;
        return blendSeconds;
    }

    /// <summary>Shows the target until <see cref="ResetCam"/>.</summary>
    public void Focus(SceneObject target)
    {
        goBack = false;
        TakeOver(target);
    }

    public void ResetCam()
    {
        goBack = true;
        focusVC.Priority = 0;
    }

    /// <summary>Knocks the view aside; the shot's damping brings it back.</summary>
    public void Jolt(Vector2 offset) => cameraBrain.Live?.Owner.Position += offset;

    protected override void OnRegistration()
    {
        Camera = Owner.Get<WorldCamera>();
        FocusBlendSetting = focusBlendSettings[0];
    }

    protected override void OnUpdate()
    {
        if (timer > 0)
            timer -= Clock.Delta;
        else if (goBack)
            focusVC.Priority = 0;
    }

    private void TakeOver(SceneObject target)
    {
        var distance = cameraBrain.Position.DistanceTo(target.Position);
        FocusBlendSetting = focusBlendSettings[distance > FarDistance ? 2 : distance > MiddleDistance ? 1 : 0];
        cameraBrain.CustomBlends = FocusBlendSetting;
        focusVC.Follow = target;
        focusVC.Priority = FocusPriority;
    }
}
