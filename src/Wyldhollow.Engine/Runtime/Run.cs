using Wyldhollow.Engine.Storage;

namespace Wyldhollow.Engine.Runtime;

/// <summary>One life of the game, from start to quit. Everything that looks static is kept here.</summary>
/// <remarks>A run belongs to the thread that made it, so tests can play side by side.</remarks>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? current;

    private readonly RunStore store = new();

    public Run(RunSettings settings)
    {
        current = this;
        Settings = settings;
        Log.Sink = settings.Log;
        Random = new Random(settings.Seed);
    }

    /// <summary>Raised after every component has heard of the pause (true) or the resume (false).</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>Raised after every component has heard of the quit: the last moment at which to save.</summary>
    public event Action? Quitting;

    public static Run Current =>
        current ?? throw new InvalidOperationException("This thread has no run. Hand the work to Run.MainThread.");

    public RunSettings Settings { get; }

    public MainThreadQueue MainThread { get; } = new();

    /// <summary>Work on other threads that quitting waits for, briefly.</summary>
    public BackgroundWork Background { get; } = new();

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool IsQuitRequested { get; set; }

    /// <summary>Why the game cannot go on, once it has been aborted. Its host then closes without a quit.</summary>
    public Exception? FatalFailure { get => Volatile.Read(ref field); private set => Volatile.Write(ref field, value); }

    public bool HasQuit { get; private set; }

    internal ClockState Clock { get; } = new();

    internal FrameLoop Loop { get; } = new();

    internal Random Random { get; }

    internal RunStore Store => store;

    /// <summary>This run's one <typeparamref name="T"/>, made when first asked for.</summary>
    public static T State<T>()
        where T : class, new()
    {
        var run = Current;
        return run.store[RunStore.Slot<T>.Index] as T ?? run.Keep(new T());
    }

    /// <summary>
    /// Plays one frame that lasted <paramref name="seconds"/>; a host that shows nothing skips the drawing.
    /// </summary>
    public void Tick(float seconds, Action? draw = null)
    {
        Clock.Advance(seconds);
        MainThread.Drain();
        Loop.Tick(Clock, draw);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Broadcast(paused ? Callback.AppPause : Callback.AppResume);
        PauseChanged.Raise(paused);
        State<PreferenceFile>().Flush();
    }

    /// <summary>Tells the game that it gained or lost the player's attention, even when it knows already.</summary>
    public void SetFocused(bool focused)
    {
        HasFocus = focused;
        Broadcast(focused ? Callback.AppFocus : Callback.AppBlur);
        FocusChanged.Raise(focused);
    }

    /// <summary>Pauses as a phone would, says goodbye, and waits a moment for writes and requests.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        SetPaused(true);
        HasQuit = true;
        Broadcast(Callback.AppQuit);
        Quitting.Raise();
        State<PreferenceFile>().Flush();
        Background.WaitForAll(Settings.QuitGrace);
    }

    /// <summary>Gives up, from any thread, over a failure that would leave the player waiting for ever.</summary>
    public void Abort(Exception failure) => FatalFailure ??= failure;

    /// <summary>
    /// Frees what the run holds. Without a <see cref="Quit"/> first, this is a crash: nothing is saved.
    /// </summary>
    public void Dispose()
    {
        store.Dispose();
        if (current == this)
            current = null;
    }

    private T Keep<T>(T state)
        where T : class
    {
        store[RunStore.Slot<T>.Index] = state;
        if (state is FrameSystem system)
            Loop.Add(system);

        return state;
    }

    private static void Broadcast(Callback callback)
    {
        foreach (var component in SceneDirector.FindAll<Component>())
        {
            if (component.IsActive)
                component.Invoke(callback);
        }
    }
}
