namespace Wyldhollow.Engine.Input;

/// <summary>The finger in this frame, in pixels from the window's lower left corner.</summary>
public static class Pointer
{
    public static Vector2 Position => Queue.Position;

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 Movement => Queue.Movement;

    public static bool WasPressed => WasButtonPressed(PointerButton.Left);

    public static bool IsHeld => IsButtonHeld(PointerButton.Left);

    public static bool WasReleased => WasButtonReleased(PointerButton.Left);

    /// <summary>Whether the screen counts as touched: by the finger, or by the keys that stand in for it.</summary>
    public static bool IsTouching => IsHeld || Keyboard.IsSteering;

    /// <summary>The wheel's steps in this frame, wherever the pointer is.</summary>
    public static float Wheel => Queue.Wheel;

    /// <summary>The wheel's steps that are meant for the camera: none while the pointer is over a widget.</summary>
    public static float WorldWheel => Queue.IsPointerTaken ? 0 : Wheel;

    /// <summary>How far a right-button drag over the world moved in this frame.</summary>
    public static Vector2 WorldDrag =>
        IsButtonHeld(PointerButton.Right) && !WasButtonPressed(PointerButton.Right) && !Queue.IsPointerTaken
            ? Movement
            : Vector2.Zero;

    private static InputQueue Queue => InputQueue.Current;

    public static bool IsButtonHeld(PointerButton button) => Queue.Buttons.IsHeld((int)button);

    public static bool WasButtonPressed(PointerButton button) => Queue.Buttons.WasPressed((int)button);

    public static bool WasButtonReleased(PointerButton button) => Queue.Buttons.WasReleased((int)button);
}
