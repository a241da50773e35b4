namespace Wyldhollow.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>, which the engine calls as the object lives.</summary>
public abstract partial class Component : IMortal
{
    private SceneObject? owner;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>This component's own switch. It runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>Runs the steps at once up to their first wait. On a hidden object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Runs the action after that much game time.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine AfterReal(float seconds, Action action) => After(Wait.RealSeconds(seconds), action);

    public Routine After(Wait wait, Action action) => StartRoutine(Delayed(wait, action));

    /// <summary>Takes this component off its object, which lives on.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        MarkDestroyed();
        Run.Current.Loop.Components.QueueBurial(this);
    }

    /// <summary>Once, when the object first becomes active, even if this component is switched off.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first update, when everything made in the same frame has woken.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>At the end of the frame in which a component that had woken was destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>While active: the object, or one above it, was given another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>While active: a child came, went, changed its place in the order, or was shown or hidden.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    private static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
