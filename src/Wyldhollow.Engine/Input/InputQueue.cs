namespace Wyldhollow.Engine.Input;

/// <summary>The one way in for input: the window and the test bot queue events, and each frame plays them.</summary>
public sealed class InputQueue : FrameSystem
{
    /// <summary>
    /// The presses of one button that may wait to be played. Each is played in a frame of its own, so a stream of
    /// clicks faster than any hand (a stuck button, a tool) would otherwise put everything after it, Esc too, seconds
    /// behind; the clicks beyond these are dropped.
    /// </summary>
    public const int MostWaitingPresses = 4;

    private static readonly int ButtonCount = Enum.GetValues<PointerButton>().Length;

    private readonly Queue<Event> events = new();
    private readonly List<Keystroke> keystrokes = [];
    private readonly int[] waitingPresses = new int[ButtonCount];
    private readonly bool[] dropsRelease = new bool[ButtonCount];

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
        ReleaseKeys,
    }

    public static InputQueue Current => Run.State<InputQueue>();

    public override FramePhase Phase => FramePhase.Input;

    /// <summary>Whether a text field has the keyboard: the host then sends text, and the keys steer nothing.</summary>
    public bool IsTyping { get; internal set; }

    internal SwitchBank Buttons { get; } = new();

    internal SwitchBank Keys { get; } = new();

    internal List<Keystroke> Keystrokes => keystrokes;

    internal Vector2 Position { get; private set; }

    internal Vector2 Movement { get; private set; }

    internal float Wheel { get; private set; }

    /// <summary>Set by the interface, so that a wheel or a drag over a list leaves the camera alone.</summary>
    internal bool IsPointerTaken { get; set; }

    /// <summary>Raised when the frame's state is ready, before any component runs.</summary>
    internal event Action? Played;

    /// <summary>Positions are pixels from the window's lower left corner.</summary>
    public void MovePointer(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));

    public void Press(Vector2 position, PointerButton button = PointerButton.Left)
    {
        var index = (int)button;
        if (waitingPresses[index] >= MostWaitingPresses)
        {
            dropsRelease[index] = true;
            return;
        }

        waitingPresses[index]++;
        events.Enqueue(new Event(Kind.Button, position, index, IsDown: true));
    }

    /// <summary>The release of a press that was dropped is dropped with it.</summary>
    public void Release(Vector2 position, PointerButton button = PointerButton.Left)
    {
        var index = (int)button;
        if (dropsRelease[index])
            dropsRelease[index] = false;
        else
            events.Enqueue(new Event(Kind.Button, position, index));
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float steps) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, steps)));

    /// <summary>Send a held key's repeats too: they edit text, and count as no new press.</summary>
    public void KeyDown(Key key) => events.Enqueue(new Event(Kind.Key, Index: (int)key, IsDown: true));

    public void KeyUp(Key key) => events.Enqueue(new Event(Kind.Key, Index: (int)key));

    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>For a window that loses focus, and so will not hear of the keys coming up.</summary>
    public void ReleaseKeys() => events.Enqueue(new Event(Kind.ReleaseKeys));

    public override void Tick()
    {
        var before = Position;
        Wheel = 0;
        keystrokes.Clear();
        Buttons.BeginFrame();
        Keys.BeginFrame();

        // What cannot be shown in this frame waits for the next, so the quickest click is still a press and a release.
        while (events.TryPeek(out var next) && TryPlay(next))
            events.Dequeue();

        Movement = Position - before;
        Played?.Invoke();
    }

    private bool TryPlay(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move or Kind.Button:
                return TryPlayPointer(input);
            case Kind.Key:
                if (!Keys.TrySet(input.Index, input.IsDown))
                    return false;
                if (input.IsDown)
                    keystrokes.Add(new Keystroke(null, (Key)input.Index));
                break;
            case Kind.Wheel:
                Wheel += input.Value.Y;
                break;
            case Kind.Text:
                keystrokes.Add(new Keystroke(input.Text, null));
                break;
            case Kind.ReleaseKeys:
                Keys.ReleaseAll();
                break;
        }

        return true;
    }

    private bool TryPlayPointer(Event input)
    {
        // The frame of a press or a release sees the pointer where that happened.
        if (Buttons.HasChanged((int)PointerButton.Left))
            return false;
        if (input.Kind == Kind.Button && !Buttons.TrySet(input.Index, input.IsDown))
            return false;
        if (input is { Kind: Kind.Button, IsDown: true })
            waitingPresses[input.Index]--;

        Position = input.Value;
        return true;
    }

    private readonly record struct Event(
        Kind Kind, Vector2 Value = default, int Index = 0, bool IsDown = false, string? Text = null);
}
