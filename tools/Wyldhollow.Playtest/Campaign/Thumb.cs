using Wyldhollow.Engine.Input;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Works the on-screen joystick with the pointer.</summary>
public sealed class Thumb
{
    private const float PullPixels = 80;

    // A part of the window that the head-up display leaves free.
    private static readonly Vector2 Rest = new(0.16f, 0.3f);

    private bool isDown;

    public static Vector2 Origin => Display.Size * Rest;

    public void Steer(Vector2 direction)
    {
        if (!isDown)
            InputQueue.Current.Press(Origin);

        isDown = true;
        InputQueue.Current.MovePointer(Origin + (direction.Normalized * PullPixels));
    }

    public void Lift()
    {
        if (isDown)
            InputQueue.Current.Release(Origin);

        isDown = false;
    }
}
