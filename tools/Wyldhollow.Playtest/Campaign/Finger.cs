/*
 * Turns a button into a tap at a screen point, once the button has stopped moving. For a widget,
 * Tap loops: it waits for rest, taps if the button can be reached, and otherwise lets Uncover
 * dismiss a covering screen or scroll one notch before trying again. Waiting and tapping advance
 * the game, so its state may change between any two steps.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Playtest.Campaign;

/// <summary>Taps a button once it has come to rest, scrolling to it and clearing away what lies over it.</summary>
public sealed class Finger(HeadlessGame game, Attention attention)
{
    private const float PatienceSeconds = 30;
    private const float StillPixels = 1.5f;
    private const float ThinkingSeconds = 0.25f;

    /// <summary>Taps the button that is on the object or under it.</summary>
    public void Tap(SceneObject holder) => Tap(holder.FindInChildren<Button>(includeHidden: true)!);

    /// <summary>The world goes on under some screens, so a button may be gone before the finger gets to it.</summary>
    public void Tap(Button button)
    {
        for (var deadline = Clock.RealTime + PatienceSeconds; Clock.RealTime < deadline;)
        {
            // Waiting plays frames, so whether the button is active and within reach is checked
            // only afterwards.
            var point = AwaitRest(() => button.Box.WorldRect.Center);
            if (!button.Owner.IsActive)
                return;

            if (button.Interactable && WidgetPointer.CanReach(button))
            {
                game.Tap(point);
                game.Wait(ThinkingSeconds);
                return;
            }

            Uncover(button);
        }

        throw new StuckException($"the button {button.Owner} cannot be reached.");
    }

    public void Tap(WorldButton button)
    {
        // The point is projected anew each frame, so the wait covers movement of the camera as
        // well as of the button.
        game.Tap(AwaitRest(() => WorldCamera.Main!.WorldToScreen(button.Position)));
        game.Wait(ThinkingSeconds);
    }

    public static bool AreOnOneScreen(SceneObject first, SceneObject second) =>
        first.FindInParents<ScreenCanvas>() == second.FindInParents<ScreenCanvas>();

    private void Uncover(Button button)
    {
        var list = button.Owner.FindInParents<ScrollView>();
        var point = (list?.Box ?? button.Box).WorldRect.Center;
        // Something on the button's own canvas does not count as cover, nor does the joystick;
        // such cases go on to the scrolling below.
        bool IsCovered() =>
            WidgetPointer.TopAt(point) is { } top and not Joystick && !AreOnOneScreen(top.Owner, button.Owner);

        if (IsCovered())
        {
            attention.Dismiss(IsCovered);
        }
        else if (list?.DistanceToShow(button.Box) is { } distance and not 0)
        {
            // The pointer is put over the list first, so that the scroll goes to it.
            InputQueue.Current.MovePointer(point);
            // Only the direction is used: a distance of 140 scrolls by -1 and one of -35 by 1, and
            // the loop in Tap repeats this until the button shows.
            InputQueue.Current.Scroll(-Math.Sign(distance));
            game.Wait(ThinkingSeconds);
        }
    }

    private Vector2 AwaitRest(Func<Vector2> place)
    {
        var last = place();
        for (var waited = 0f; waited < PatienceSeconds; waited += ManualRun.FrameSeconds)
        {
            game.Step();
            // Rest means less than 1.5 pixels of movement between two successive frames. A target
            // that never rests ends the wait after 30 seconds of frames, and its latest place is
            // returned.
            if (last.DistanceTo(place()) < StillPixels)
                break;

            last = place();
        }

        return place();
    }
}
