/*
 * Turns the pointer and keyboard state of a frame into calls on controls. Route finds what is
 * under the pointer, updates the hover, then starts a press or follows the one under way, and ends
 * with the wheel and the keys. One control at most is pressed; it stays so until release, until it
 * becomes unusable, or until a drag passes to the list round it. A text field being edited takes
 * the keystrokes before any shortcut.
 */
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Engine.Widgets;

/// <summary>Hands each frame's input to the controls.</summary>
internal sealed class InputRouter(InputQueue input)
{
    private const float DragThreshold = 10;

    private Control? hovered;
    private Control? pressed;
    private Vector2 pressedAt;

    public TextField? Editing { get; set; }

    public void Route()
    {
        var top = WidgetPointer.TopAt(Pointer.Position);
        var control = WidgetPointer.Nearest<Control>(top?.Owner);
        input.IsPointerTaken = top is not (null or Joystick);

        // While a press lasts, no control but the pressed one can show as hovered.
        Hover(pressed is null || pressed == control ? control : null);
        if (Pointer.WasPressed)
            Press(control);
        else if (pressed is not null)
            Follow(pressed, control);

        if (Pointer.Wheel != 0 && ListAround(top?.Owner) is { } list)
            list.OnWheel(Pointer.Wheel);

        RouteKeys();
    }

    /// <summary>
    /// Skips lists that cannot scroll, so an inner list without overflow leaves the wheel or drag
    /// to an outer one.
    /// </summary>
    private static ScrollView? ListAround(SceneObject? start)
    {
        var list = WidgetPointer.Nearest<ScrollView>(start);
        return list is null || list.CanScroll ? list : ListAround(list.Owner.Parent);
    }

    private static bool IsUsable(Control control) =>
        control.IsAlive && control.Enabled && control.Owner.IsActive && control.Interactable
        && control.Box.Canvas is { TakesTouches: true };

    /// <summary>
    /// Goes through the children from the front and before the box itself, so the frontmost usable
    /// button wins.
    /// </summary>
    private static Button? FindShortcut(Box box, Key key)
    {
        for (var i = box.Children.Count - 1; i >= 0; i--)
        {
            if (FindShortcut(box.Children[i], key) is { } inner)
                return inner;
        }

        return box.Owner.Find<Button>() is { } button && Array.IndexOf(button.Shortcuts, key) >= 0 && IsUsable(button)
            && WidgetPointer.CanReach(button)
                ? button
                : null;
    }

    private static void ClickShortcut(Key key)
    {
        var canvases = WidgetSystem.Current.ScreenCanvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (FindShortcut(canvases[i].Box, key) is not { } button)
                continue;

            button.OnTap();
            return;
        }
    }

    private void Hover(Control? control)
    {
        if (hovered == control)
            return;

        // The control may have been destroyed since the last frame.
        if (hovered.IsAlive)
            hovered!.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    private void Press(Control? control)
    {
        LetGo();
        if (Editing != control)
            Editing?.EndEditing();
        // A press on a disabled button still lets the list round it be dragged.
        if (control is null || !IsUsable(control))
            control = ListAround(control?.Owner);

        pressed = control;
        pressedAt = Pointer.Position;
        control?.IsPressed = true;
        control?.OnPress(pressedAt);
    }

    private void Follow(Control control, Control? underPointer)
    {
        // Checked each frame: a control disabled during its press is released without a tap.
        if (!IsUsable(control))
        {
            LetGo();
        }
        else if (!Pointer.IsHeld)
        {
            // Gives the control the final position before the release.
            if (control.KeepsDrags)
                control.OnDrag(Pointer.Position);
            // The release comes before the tap, and the tap only if the pointer is still over the
            // control.
            LetGo();
            if (underPointer == control)
                control.OnTap();
        }
        else if (control.KeepsDrags)
        {
            control.OnDrag(Pointer.Position);
        }
        else if (Vector2.Distance(pressedAt, Pointer.Position) > DragThreshold && ListAround(control.Owner) is { } list)
        {
            HandOver(list);
        }
    }

    private void HandOver(ScrollView list)
    {
        // The first control gets its release but no tap, so dragging a list by one of its buttons
        // does not click it.
        LetGo();
        pressed = list;
        // The list starts from where the press began, so it also gets the distance covered before
        // the threshold.
        list.OnPress(pressedAt);
        list.OnDrag(Pointer.Position);
    }

    private void LetGo()
    {
        var control = pressed;
        // Cleared before OnRelease runs, so code called from there finds no press under way.
        pressed = null;
        if (control is null || control.IsGone)
            return;

        control.IsPressed = false;
        control.OnRelease();
    }

    private void RouteKeys()
    {
        foreach (var stroke in input.Keystrokes)
        {
            // Asked for each stroke, since one stroke may end the editing and leave later ones in
            // the same frame.
            if (Editing is { IsEditing: true })
                Editing.Apply(stroke);
            else if (stroke.Key is { } key && !input.IsTyping && Keyboard.WasPressed(key))
                ClickShortcut(key);
        }

        // Updated after the loop, so strokes that follow the end of editing in this frame do not
        // click shortcuts.
        input.IsTyping = Editing is { IsEditing: true };
        foreach (var stick in Run.State<Joystick.Registry>().Sticks)
            stick.Steer(Keyboard.Steering);
    }
}
