using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Input;
using Wyldhollow.Playtest.Staging;

namespace Wyldhollow.Playtest.Mischief;

/// <summary>The monkey's pointer and keys. It likes best the controls that it has tried least.</summary>
public sealed class Paws(MonkeyGame game)
{
    private const int MostFramesBetweenQuickTaps = 8;
    private const int LongestDragFrames = 30;
    private const int LongestSpree = 12;
    private const float MostWheelSteps = 8;
    private const int MostBurstTargets = 6;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts =
        ["a", "Wren", "-1", "  ", "<color=#ff0000>", "{0}", "\"\\", "名前🙂", new('W', 300)];

    private readonly Dictionary<string, int> tries = [];
    private readonly Random dice = game.Dice;

    public int ControlsTried => tries.Count;

    private static InputQueue Input => InputQueue.Current;

    public void TapBlindly() => game.Tap(dice.PointOnScreen());

    public void PressEscape() => game.Press(Key.Escape);

    public void TapControl()
    {
        if (Choose(Reachable()) is { } point)
            game.Tap(point);
    }

    /// <summary>Goes from control to control, patiently enough to get deep into the screens.</summary>
    public void Browse()
    {
        for (var taps = dice.Next(LongestSpree); taps >= 0; taps--)
        {
            TapControl();
            game.Wait(dice.Between(0.3f, 0.9f));
        }
    }

    /// <summary>Taps one control again, or a second, before the screen has had time to answer the first tap.</summary>
    public void TapQuickly()
    {
        var controls = Reachable();
        if (Choose(controls) is not { } first)
            return;

        foreach (var point in (Vector2[])[first, dice.OneIn(3) ? Choose(controls)!.Value : first])
        {
            Input.Press(point);
            Input.Release(point);
            game.Step(dice.Next(MostFramesBetweenQuickTaps));
        }

        if (dice.OneIn(4))
            PressEscape();
    }

    /// <summary>
    /// Bursts of clicks on a few controls and on the middle of the window, each where it was before the first, as a
    /// tool sends them. Then it leaves the game the frames to play what it has kept of them.
    /// </summary>
    public void Burst()
    {
        var targets = Reachable().Select(target => target.Point).Append(Display.Size / 2).ToList();
        for (var burst = dice.Next(MostBurstTargets); burst >= 0; burst--)
            game.Burst(dice.Pick(targets));

        game.Step((2 * InputQueue.MostWaitingPresses) + 1);
    }

    public void Drag()
    {
        var button = dice.OneIn(5) ? PointerButton.Right : PointerButton.Left;
        var from = (dice.OneIn(2) ? Choose(Reachable()) : null) ?? dice.PointOnScreen();
        var to = dice.PointOnScreen();
        var frames = dice.Next(1, LongestDragFrames);
        Input.Press(from, button);
        for (var frame = 1f; frame <= frames; frame++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, frame / frames));
            game.Step();
        }

        // Now and then it keeps the button down through whatever it does next.
        if (!dice.OneIn(8))
            Input.Release(to, button);
    }

    public void TurnWheel()
    {
        Input.MovePointer(dice.PointOnScreen());
        Input.Scroll(dice.Between(-MostWheelSteps, MostWheelSteps));
    }

    public void HitKeys()
    {
        if (Input.IsTyping)
            Input.Type(dice.Pick(Texts));
        if (dice.OneIn(4))
            Input.KeyDown(dice.Pick(Keys));
        game.Hold(dice.Pick(Keys), dice.Between(0, 1.5f));
    }

    public void LetGo()
    {
        Input.ReleaseKeys();
        Input.Release(Pointer.Position);
        Input.Release(Pointer.Position, PointerButton.Right);
        game.Step(2);
    }

    private static List<(string Name, Vector2 Point)> Reachable()
    {
        var window = new Rect(0, 0, Display.Size.X, Display.Size.Y);
        var onScreens = SceneDirector.FindAll<Control>()
            .Where(control => control is not Joystick && control.Interactable && WidgetPointer.CanReach(control))
            .Select(control => (Name: control.Owner.ToString(), Point: control.Box.WorldRect.Center));
        var inTheWorld = SceneDirector.FindAll<WorldButton>()
            .Select(button => (button.GetType().Name, Point: WorldCamera.Main!.WorldToScreen(button.Position)))
            .Where(button => WidgetPointer.TopAt(button.Point) is null or Joystick);
        return [.. onScreens.Concat(inTheWorld).Where(target => window.Contains(target.Point))];
    }

    private Vector2? Choose(List<(string Name, Vector2 Point)> targets)
    {
        if (targets.Count == 0)
            return null;

        var (name, point) = dice.Pick(targets, target => 1.0 / (1 + tries.GetValueOrDefault(target.Name)));
        tries[name] = tries.GetValueOrDefault(name) + 1;
        game.Trail.Note(name);
        return point;
    }
}
