/*
 * Checks the world camera from the player's side: dragging, flicking, zooming, tilting and
 * rotating through queued pointer input, and focus moves through CameraController. The constructor
 * runs before each test and leaves the hero ashore with the view settled and the pointer in the
 * middle of the screen. Drag plays a whole gesture frame by frame, and DistanceFromPlayer tells
 * whether the view is back with the hero or still away. Each test has its own game, which Dispose
 * closes.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Game.World.Cameras;
using Wyldhollow.Game.World.Cameras.Touch;
using Wyldhollow.Game.World.Characters;

namespace Wyldhollow.Game.Tests.World;

public sealed class CameraTests : IDisposable
{
    private readonly TestGame game = TestGame.Launched();

    public CameraTests()
    {
        game.Visit(openZones: 1);
        game.StandOnTile(6, 5);
        // Drag presses here and brings the pointer back here, so every gesture starts from the
        // same point.
        InputQueue.Current.MovePointer(Middle);
        game.Wait(3);
    }

    private static Vector2 Middle => Display.Size / 2;

    private static WorldCamera Camera => WorldCamera.Main!;

    private static TouchCamera Touch => SceneDirector.FindFirst<TouchCamera>()!;

    private static float DistanceFromPlayer => Camera.Position.DistanceTo(PlayerController.Instance!.Position);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_and_the_view_returns_when_the_player_walks()
    {
        var grabbed = Camera.ScreenToWorld(Middle);
        // The pointer rests before the button is let go, so no glide disturbs the comparison. The
        // flick test releases without a rest to get that glide.
        var end = Drag(new Vector2(-300, -100), frames: 10, restSeconds: 0.6f);
        Assert.Equal(0, Camera.ScreenToWorld(end).DistanceTo(grabbed), 0.05f);

        game.Wait(2);
        Assert.True(DistanceFromPlayer > 4);
        game.Hold(Key.D, seconds: 0.4f);
        game.Wait(1.5f);
        Assert.True(DistanceFromPlayer < 1);
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest_inside_the_limits()
    {
        Drag(new Vector2(0, 300), frames: 4, restSeconds: 0);
        Assert.True(Touch.IsAutoScrolling);

        game.Wait(4);
        Assert.False(Touch.IsAutoScrolling);
        Assert.False(Touch.GetIsBoundaryPosition(Touch.Cam.Pose.Position, Touch.CamOverdragMargin2d * 0.99f));
    }

    [Fact]
    public void The_wheel_zooms_a_little_past_the_limit_and_the_view_springs_back_to_it()
    {
        InputQueue.Current.Scroll(20);
        game.Wait(0.2f);
        // Twenty notches ask for far more than is allowed, so the size stops at the minimum less
        // the overzoom margin before it springs back.
        Assert.Equal(Touch.CamZoomMin - Touch.CamOverzoomMargin, Camera.Size, 0.01f);

        game.Wait(1);
        Assert.Equal(Touch.CamZoomMin, Camera.Size, 0.01f);
        Assert.True(DistanceFromPlayer < 1);

        game.Press(Key.Digit3);
        game.Wait(0.5f);
        Assert.Equal(Touch.CamZoomMax, Camera.Size);
    }

    [Fact]
    public void Tilt_and_rotation_act_only_once_they_are_switched_on()
    {
        // With both switches off, neither the sideways drag nor the middle-button drag may turn
        // the camera.
        Drag(new Vector2(-30, 0), frames: 3, restSeconds: 0.5f);
        Drag(new Vector2(0, 400), frames: 10, restSeconds: 0, PointerButton.Middle);
        Assert.Equal(Quaternion.Identity, Camera.Orientation);

        (Touch.EnableTilt, Touch.EnableRotation) = (true, true);
        Drag(new Vector2(0, 40), frames: 4, restSeconds: 0, PointerButton.Middle);
        Assert.Equal(70, Touch.GetCurrentTiltAngleDeg(), 0.1f);
        // A much longer drag the same way is held at the lowest tilt angle.
        Drag(new Vector2(0, 300), frames: 10, restSeconds: 0, PointerButton.Middle);
        Assert.Equal(Touch.TiltAngleMin, Touch.GetCurrentTiltAngleDeg(), 0.1f);
        Drag(new Vector2(30, 0), frames: 3, restSeconds: 0);
        Assert.Equal(30, Touch.GetRotationDeg(), 0.1f);
    }

    /// <summary>
    /// The three distances each select a different blend set: 35 still uses the first, 40 already
    /// the second and 101 the third.
    /// </summary>
    [Theory]
    [InlineData(35, 0)]
    [InlineData(40, 1)]
    [InlineData(101, 2)]
    public void A_timed_focus_takes_longer_for_a_far_target_and_hands_back_by_itself(float distance, int blendSet)
    {
        var controller = CameraController.Instance!;
        var target = new SceneObject("Target").At(Camera.Position + new Vector2(distance, 0));
        SceneDirector.ActiveScene.Add(target);

        var seconds = controller.Focus(target, delayBeforeGoingBack: 2);
        Assert.Equal(controller.focusBlendSettings[blendSet][0].Seconds, seconds);
        // Ends 0.1 s before the two-second hold runs out, so the target must still be in view. The
        // next wait covers the rest of the hold and the blend back.
        game.Wait(seconds + 1.9f);
        Assert.True(controller.IsRendered(target.Position, -0.45f));
        game.Wait(seconds + 0.3f);
        Assert.True(DistanceFromPlayer < 1);
    }

    [Fact]
    public void A_held_focus_outlasts_a_timed_one_until_it_is_reset()
    {
        var (controller, target) = (CameraController.Instance!, game.Zone(1).Owner);
        // Without a delay the focus is held. The timed one that follows ends well within the six
        // seconds, yet the view must stay away until ResetCam.
        controller.Focus(target);
        controller.Focus(target, delayBeforeGoingBack: 1);
        game.Wait(6);
        Assert.True(DistanceFromPlayer > 5);

        controller.ResetCam();
        game.Wait(2);
        Assert.True(DistanceFromPlayer < 1);
    }

    /// <summary>
    /// Moves the pointer in equal parts, one per frame, and returns the point of release. Fewer
    /// frames make a faster drag: (0, 300) over 4 frames moves 75 a frame. The step after each
    /// queued input lets the game take it in before the next one.
    /// </summary>
    private Vector2 Drag(Vector2 by, int frames, float restSeconds, PointerButton button = PointerButton.Right)
    {
        InputQueue.Current.Press(Middle, button);
        game.Step();
        for (var i = 1; i <= frames; i++)
        {
            InputQueue.Current.MovePointer(Middle + (by * i / frames));
            game.Step();
        }

        game.Wait(restSeconds);
        InputQueue.Current.Release(Middle + by, button);
        game.Step();
        InputQueue.Current.MovePointer(Middle);
        game.Step();
        return Middle + by;
    }
}
