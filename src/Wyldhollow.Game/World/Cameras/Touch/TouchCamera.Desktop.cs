/*
 * Turns mouse and keyboard input into zoom, rotation and tilt of the touch camera.
 * UpdateDesktopControls reads at most one motion with a signed amount per call, keys before mouse,
 * and Apply scales that amount to degrees or lens size. The digit keys start a separate routine
 * that glides to a preset zoom. Rotation turns about mouseRotationCenter, which the readers set
 * before Apply uses it.
 */
using System.Runtime.InteropServices;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Game.World.Cameras.Touch;

// The mouse and the keys, read directly and not as gestures.
public sealed partial class TouchCamera
{
    private const float KeyAmount = 0.05f;
    private const float DegreesPerAmount = 100;
    private const float SizePerAmount = 15;
    private const float LargestTiltStep = 25;
    private const float PresetSeconds = 0.3f;

    /// <summary>
    /// The order is the priority: the first key that acts in a frame is the one used.
    /// </summary>
    private static readonly (Key Key, Motion Motion, float Sign)[] KeyBindings =
    [
        (Key.KeypadPlus, Motion.Zoom, 1), (Key.KeypadMinus, Motion.Zoom, -1),
        (Key.Left, Motion.Rotate, 1), (Key.Right, Motion.Rotate, -1),
        (Key.Up, Motion.Tilt, 1), (Key.Down, Motion.Tilt, -1),
    ];

    private static readonly Key[] PresetKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    public OSPlatform[] keyboardAndMousePlatforms = [OSPlatform.Windows, OSPlatform.OSX, OSPlatform.Linux];
    public Key[] keyboardControlsModifiers = [Key.Alt, Key.Control];
    public float keyboardRepeatFactor = 60;
    public float keyboardRepeatDelay = 0.5f;

    private Vector2 mouseRotationCenter;
    private float timeKeyDown;
    private Routine? presetZoom;

    private enum Motion
    {
        Zoom,
        Rotate,
        Tilt,
    }

    public float MouseRotationFactor { get; set; } = 0.01f;

    public float MouseTiltFactor { get; set; } = 0.005f;

    public float MouseZoomFactor { get; set; } = 1;

    public float KeyboardRotationFactor { get; set; } = 1;

    public float KeyboardTiltFactor { get; set; } = 1;

    public float KeyboardZoomFactor { get; set; } = 1;

    private void UpdateDesktopControls()
    {
        if (Pointer.IsHeld || InputQueue.Current.IsTyping
            || !Array.Exists(keyboardAndMousePlatforms, RuntimeInformation.IsOSPlatform))
            return;

        // ReadMouse runs only when ReadKeys returns null, so an acting key hides the mouse for
        // that frame even if its factor makes the amount 0.
        if ((ReadKeys() ?? ReadMouse()) is (var motion, not 0 and var amount))
            Apply(motion, amount);
        if (Array.FindIndex(PresetKeys, Keyboard.WasPressed) is >= 0 and var preset)
        {
            // A glide still running would write CamZoom as well, so it stops first. With a range
            // of 3.5 to 9 the three keys lead to 3.5, 6.25 and 9.
            presetZoom?.Stop();
            presetZoom = StartRoutine(GlideZoom(float.Lerp(CamZoomMin, CamZoomMax, preset / 2f)));
        }
    }

    private (Motion, float) ReadMouse()
    {
        // Taken only on the press, so that the pivot stays put while the drag turns the view.
        if (Pointer.WasButtonPressed(PointerButton.Right))
            mouseRotationCenter = Pointer.Position;
        return Pointer.IsButtonHeld(PointerButton.Right) ? (Motion.Rotate, -Pointer.Movement.X * MouseRotationFactor)
            : Pointer.IsButtonHeld(PointerButton.Middle) ? (Motion.Tilt, -Pointer.Movement.Y * MouseTiltFactor)
            : (Motion.Zoom, Pointer.WorldWheel * MouseZoomFactor);
    }

    private (Motion, float)? ReadKeys()
    {
        if (!Array.Exists(keyboardControlsModifiers, Keyboard.IsHeld))
            return null;

        foreach (var (key, motion, sign) in KeyBindings)
        {
            if (GetKeyWithRepeat(key) is not { } weight)
                continue;
            mouseRotationCenter = Pointer.Position;
            var factor = motion switch
            {
                Motion.Zoom => KeyboardZoomFactor,
                Motion.Rotate => KeyboardRotationFactor,
                _ => KeyboardTiltFactor,
            };
            return (motion, factor * sign * KeyAmount * weight);
        }

        return null;
    }

    /// <summary>How strongly a key acts in this frame; null when it does not.</summary>
    private float? GetKeyWithRepeat(Key key)
    {
        // A press counts 1, then nothing until the delay is over; after that a frame of 1/60 s
        // counts 60 / 60 = 1, which keeps the speed independent of the frame rate.
        if (!Keyboard.WasPressed(key))
            return Keyboard.IsHeld(key) && Clock.RealTime - timeKeyDown > keyboardRepeatDelay
                ? Delta * keyboardRepeatFactor
                : null;
        timeKeyDown = Clock.RealTime;
        return 1;
    }

    private void Apply(Motion motion, float amount)
    {
        switch (motion)
        {
            case Motion.Rotate when EnableRotation:
                RotateAbout(mouseRotationCenter, amount * DegreesPerAmount);
                break;
            case Motion.Tilt when EnableTilt:
                UpdateCameraTilt(Math.Clamp(amount * DegreesPerAmount, -LargestTiltStep, LargestTiltStep));
                break;
            case Motion.Zoom:
                // One key press at factor 1 is 0.05, so 0.75 of orthographic size or 5 degrees.
                var change = DoEditorCameraZoom(amount * (Cam.Lens.IsOrthographic ? SizePerAmount : DegreesPerAmount));
                // Shifts the view towards the pointer in step with the zoom: from 6 to 4, change /
                // CamZoom is 2 / 4, half the way from the centre to the pointer. At a limit change
                // is 0 and nothing shifts.
                ViewPosition += (GroundUnder(Pointer.Position) - GroundUnder(ScreenCenter)) * change / CamZoom;
                break;
        }
    }

    /// <summary>Zooms in by the amount as far as the range allows, and returns how far that was.</summary>
    private float DoEditorCameraZoom(float amount)
    {
        var before = CamZoom;
        ZoomTo(Math.Clamp(before - amount, CamZoomMin, CamZoomMax));
        return before - CamZoom;
    }

    private IEnumerable<Wait> GlideZoom(float target)
    {
        var start = CamZoom;
        for (var time = 0f; time < PresetSeconds && start != target; time += Clock.Delta)
        {
            // Half a cosine wave eases from 0 through 0.5 at mid-time towards 1; the assignment
            // after the loop lands exactly on the target.
            CamZoom = float.Lerp(start, target, 0.5f - (0.5f * float.CosPi(time / PresetSeconds)));
            yield return Wait.Frame;
        }

        CamZoom = target;
    }
}
