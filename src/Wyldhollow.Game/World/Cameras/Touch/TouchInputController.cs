/*
 * Watches the right mouse button and the wheel each frame and raises them as touch gestures. A
 * press raises FingerDown, then either a drag from start to stop or one click, and FingerUp last.
 * Wheel steps make a pinch that ends after a short rest or when a drag begins. The finger is
 * watched first, so a new drag ends a pinch in the same frame.
 */
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.World.Cameras.Touch;

/// <summary>Makes the camera's gestures from a mouse: the right button is its finger, and the wheel a pinch.</summary>
public sealed class TouchInputController : Component
{
    private const float DragPixels = 5;
    private const float LongTapSeconds = 0.5f;
    private const float DoubleTapSeconds = 0.35f;
    private const float SpreadPerWheelStep = 1.12f;
    private const float PinchLingerSeconds = 0.25f;

    private Vector2? pressedAt;
    private float pressTime;
    /// <summary>
    /// Infinitely long ago, so the first tap cannot count as a double one.
    /// </summary>
    private float lastTapTime = float.NegativeInfinity;
    private bool isDragging;
    private float? pinchDistance;
    private float pinchEndTime;

    public delegate void DragHandler(Vector2 start, Vector2 current, Vector2 correction);

    public delegate void ClickHandler(Vector2 position, bool isDoubleTap, bool isLongTap);

    public event Action? FingerDown, FingerUp, DragStarted, DragStopped, PinchStopped;

    public event DragHandler? Dragged;

    public event Action<PinchUpdate>? PinchStarted, Pinched;

    public event ClickHandler? Clicked;

    protected override void OnUpdate()
    {
        WatchFinger();
        WatchWheel();
    }

    private void WatchFinger()
    {
        if (Pointer.WasButtonPressed(PointerButton.Right))
        {
            (pressedAt, pressTime) = (Pointer.Position, Clock.RealTime);
            FingerDown?.Invoke();
        }

        if (pressedAt is not { } start)
            return;
        // Only the start of a drag needs the distance; once begun it lasts until the button is
        // released, even if the pointer comes back.
        if (!isDragging && Pointer.WorldDrag != Vector2.Zero && start.DistanceTo(Pointer.Position) > DragPixels)
        {
            isDragging = true;
            DragStarted?.Invoke();
        }

        if (isDragging)
            Dragged?.Invoke(start, Pointer.Position, Vector2.Zero);
        // Checked last, so the frame of release still sends its final Dragged, and a press
        // released within one frame still counts as a tap.
        if (!Pointer.IsButtonHeld(PointerButton.Right))
            Lift();
    }

    private void Lift()
    {
        var now = Clock.RealTime;
        if (isDragging)
        {
            DragStopped?.Invoke();
        }
        else
        {
            // Measured from release to release: taps lifted at 1.0 and 1.3 seconds make a double
            // tap. The time is stored only after the comparison.
            Clicked?.Invoke(Pointer.Position, now - lastTapTime < DoubleTapSeconds, now - pressTime > LongTapSeconds);
            lastTapTime = now;
        }

        (pressedAt, isDragging) = (null, false);
        FingerUp?.Invoke();
    }

    private void WatchWheel()
    {
        if (Pointer.WorldWheel != 0 && !isDragging)
        {
            if (pinchDistance is null)
                PinchStarted?.Invoke(new PinchUpdate(Pointer.Position, Distance: 1));
            // Steps multiply, so equal turns back and forth cancel out: two steps give 1.2544, and
            // one back returns to 1.12.
            pinchDistance = (pinchDistance ?? 1) * MathF.Pow(SpreadPerWheelStep, Pointer.WorldWheel);
            pinchEndTime = Clock.RealTime + PinchLingerSeconds;
            Pinched?.Invoke(new PinchUpdate(Pointer.Position, pinchDistance.Value));
        }
        else if (pinchDistance is not null && (isDragging || Clock.RealTime > pinchEndTime))
        {
            pinchDistance = null;
            PinchStopped?.Invoke();
        }
    }
}
