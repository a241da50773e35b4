using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Input;

namespace Wyldhollow.Playtest.Staging;

/// <summary>A player's hands: everything here goes through the input queue that the window feeds.</summary>
public static class Hands
{
    private const int FramesPerGesture = 3;
    private const int ClicksInABurst = 60;

    // Clicks a millisecond apart, in a frame of a sixtieth of a second.
    private const int ClicksAFrame = 16;

    extension(ManualRun run)
    {
        /// <summary>Clicks a point, in pixels from the window's lower left corner.</summary>
        public void Tap(Vector2 point)
        {
            InputQueue.Current.Press(point);
            InputQueue.Current.Release(point);
            run.Step(FramesPerGesture);
        }

        /// <summary>Clicks a control where it is shown, as soon as nothing covers it.</summary>
        public void Tap(Control control)
        {
            run.WaitUntil(() => WidgetPointer.CanReach(control), seconds: 5, what: $"{control.Owner} to be in reach");
            run.Tap(control.Box.WorldRect.Center);
        }

        /// <summary>
        /// Sixty clicks a millisecond apart at one point, as a tool or a stuck button makes them, coming in over the
        /// frames that they take.
        /// </summary>
        public void Burst(Vector2 point)
        {
            for (var click = 1; click <= ClicksInABurst; click++)
            {
                InputQueue.Current.Press(point);
                InputQueue.Current.Release(point);
                if (click % ClicksAFrame == 0)
                    run.Step();
            }
        }

        public void Press(Key key) => run.Hold(key, FramesPerGesture * ManualRun.FrameSeconds);

        public void Hold(Key key, float seconds)
        {
            InputQueue.Current.KeyDown(key);
            run.Wait(seconds);
            InputQueue.Current.KeyUp(key);
            run.Step();
        }
    }
}
