/*
 * Sets a marker on a target, sends the camera there and hides the marker when its time is up.
 * Focus wakes the object, and OnUpdate then counts the timer down.
 */
using Wyldhollow.Game.World.Cameras;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>The marker that shows the player where something is, while the camera goes to look at it.</summary>
public sealed class ArrowFind : SceneSingleton<ArrowFind>
{
    public float focusTime = 1;

    private float timer;
    private SceneObject? dummy;

    public void Focus(SceneObject target)
    {
        Owner.SetActive(true);
        Position = target.Position;
        // Never shortens a longer time still left: with 1.5 seconds to go, a camera result of 1
        // plus a focusTime of 1 makes it 2.
        timer = Math.Max(timer, CameraController.Instance!.Focus(target, focusTime) + focusTime);
    }

    public void Focus(Vector2 point)
    {
        dummy ??= new Template("CameraDummy", () => new SceneObject()).Spawn(Owner.Parent);
        dummy.Position = point;
        Focus(dummy);
    }

    public void SetTimer(float seconds) => timer = seconds;

    protected override void OnStart() => HideWhenDue();

    protected override void OnUpdate()
    {
        timer -= Clock.Delta;
        HideWhenDue();
    }

    private void HideWhenDue()
    {
        if (timer <= 0)
            Owner.SetActive(false);
    }
}
