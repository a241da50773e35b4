using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.Framework.Touch;

/// <summary>Gives a touch that starts on a world button to that button, and puts the joystick away meanwhile.</summary>
public sealed class JoystickActivator : Component
{
    public required WidgetCanvas raycaster;
    public required FadeGroup canvasGroup;

    private ITouchInputListener? touchObject;

    protected override void OnUpdate()
    {
        // Not either-or: a quick click begins and ends within one frame.
        if (Pointer.WasPressed)
            Press();
        if (Pointer.WasReleased)
            Release();
    }

    private static IEnumerable<ITouchInputListener> ListenersUnderPointer() =>
        TouchInputHelper.Instance!.GetAllRaycastHit().Select(hit => hit.Owner.Find<ITouchInputListener>())
            .OfType<ITouchInputListener>();

    private void Press()
    {
        touchObject = ListenersUnderPointer().FirstOrDefault();
        if (touchObject is null)
            return;

        touchObject.OnTouchDown();
        ShowJoystick(false);
        Owner.FindInChildren<Joystick>()?.Reset();
    }

    private void Release()
    {
        if (touchObject is not { } pressed)
            return;

        touchObject = null;
        After(Wait.Frame, () => ShowJoystick(touchObject is null));
        if (!WidgetPointer.IsOverWidget && ListenersUnderPointer().Contains(pressed))
            pressed.OnClick();
        pressed.OnRelease();
    }

    private void ShowJoystick(bool shown)
    {
        raycaster.TakesTouches = shown;
        canvasGroup.Alpha = shown ? 1 : 0;
    }
}
