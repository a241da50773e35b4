using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Framework.Touch;

/// <summary>Passes what the pointer does over the collider beside it on to actions that a template wires.</summary>
public sealed class MouseEventSender : Component
{
    public Action? onMouseOver;
    public Action? onMouseUp;
    public Action? onMouseDrag;
    public Action? onMouseDown;
    public Action? onMouseEnter;
    public Action? onMouseExit;

    /// <summary>A tap that began and ended on the collider, with no widget in the way.</summary>
    public Action? onMouseUpAsButton;

    private Collider area = null!;
    private bool wasOver;
    private bool isPressed;

    protected override void OnWake() => area = Owner.Get<Collider>();

    // Late, so that the helper has noted a press that is released in the same frame.
    protected override void OnLateUpdate()
    {
        var isOver = TouchInputHelper.Camera is { } camera && area.Contains(camera.ScreenToWorld(Pointer.Position));
        Hover(isOver);
        if (isOver && Pointer.WasPressed)
        {
            isPressed = true;
            onMouseDown?.Invoke();
        }

        if (isPressed && Pointer.IsHeld)
            onMouseDrag?.Invoke();
        else if (isPressed)
            Release(isOver);
    }

    private void Hover(bool isOver)
    {
        if (isOver != wasOver)
            (isOver ? onMouseEnter : onMouseExit)?.Invoke();
        if (isOver)
            onMouseOver?.Invoke();
        wasOver = isOver;
    }

    private void Release(bool isOver)
    {
        isPressed = false;
        if (isOver && TouchInputHelper.IsClick && !WidgetPointer.IsOverWidget)
            onMouseUpAsButton?.Invoke();
        onMouseUp?.Invoke();
    }
}
