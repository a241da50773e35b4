/*
 * Checks how a touch is shared out between a button in the world and the joystick on the screen.
 * The constructor builds a small run with a camera, the touch helper, the joystick and a Witness
 * that writes down each call it hears. The tests queue presses, moves and releases, and step the
 * run so that these are handled.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Input;
using Wyldhollow.Engine.Physics;
using Wyldhollow.Game.Screens.Hud;

namespace Wyldhollow.Game.Tests.Framework;

public sealed class WorldTouchTests : IDisposable
{
    private static readonly Vector2 OnButton = new(640, 360);

    private readonly ManualRun run = new();
    private readonly Witness button = new();

    public WorldTouchTests()
    {
        run.Spawn(new WorldCamera());
        run.Spawn(new TouchInputHelper());
        run.Spawn(button).Owner.Add(Collider.Trigger(Footprint.Circle(1)));
        JoystickTemplate.Build().Persist();
        Kit.Screen(CanvasOrder.Hud, Kit.IconButton("ui_bag", out _).Floating(Anchor.TopRight)).Persist();
        run.Step();
    }

    private static Joystick Stick => Joystick.Named(JoystickTemplate.PlayerStick)!;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(645, 365, "down click release")]
    [InlineData(900, 360, "down release")]
    [InlineData(1270, 710, "down release")]
    public void A_touch_that_begins_on_a_world_button_is_always_released_and_never_steers(
        float x, float y, string expected)
    {
        // The first row ends about 7 pixels from the press and still clicks; the second ends 260
        // pixels away and is released without a click.
        Drag(OnButton, new Vector2(x, y));
        Assert.Equal(Vector2.Zero, Stick.Tilt);
        InputQueue.Current.Release(new Vector2(x, y));
        run.Step(3);
        Assert.Equal(expected, string.Join(' ', button.Heard));

        // A second touch, begun away from the button, must steer again, which shows that the first
        // one did not leave the stick blocked.
        Drag(new Vector2(300, 300), new Vector2(400, 300));
        Assert.Equal(Vector2.UnitX, Stick.Tilt);
    }

    /// <summary>
    /// The second row breaks only the time limit and the third only the distance limit, so each is
    /// tested alone.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 3, 1)]
    [InlineData(0.25f, 3, 0)]
    [InlineData(0.15f, 6, 0)]
    public void A_tap_is_short_and_stays_put(float seconds, float pixels, int expected)
    {
        var taps = 0;
        button.Owner.Add(new MouseEventSender { onMouseUpAsButton = () => taps++ });

        InputQueue.Current.Press(OnButton);
        run.Wait(seconds);
        InputQueue.Current.Release(OnButton + new Vector2(pixels, 0));
        run.Step();

        Assert.Equal(expected, taps);
    }

    /// <summary>
    /// The step after the press lets it be handled before the pointer moves. The pointer stays down
    /// at the end, so the tilt can be read; a caller that needs a release must queue it.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        InputQueue.Current.Press(from);
        run.Step();
        InputQueue.Current.MovePointer(to);
        run.Step();
    }

    private sealed class Witness : Component, ITouchInputListener
    {
        public List<string> Heard { get; } = [];

        public void OnTouchDown() => Heard.Add("down");

        public void OnClick() => Heard.Add("click");

        public void OnRelease() => Heard.Add("release");
    }
}
