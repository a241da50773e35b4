namespace Wyldhollow.Engine.Animation;

/// <summary>
/// A state machine whose states are its child objects: the current one is shown, the others are hidden.
/// </summary>
/// <remarks>Build the states hidden, so that none of them wakes before it is entered.</remarks>
public sealed class StateSwitch : Component
{
    private bool hasStarted;

    /// <summary>Raised when <see cref="Next"/> is asked for in the last state, or on <see cref="Exit"/>.</summary>
    public event Action? Exited;

    /// <summary>The state entered at start, and at each later enable that finds no current state.</summary>
    public SceneObject? DefaultState { get; set; }

    /// <summary>Whether hiding the machine makes it forget its state.</summary>
    public bool ResetsOnDisable { get; init; }

    public SceneObject? CurrentState { get; private set; }

    public SceneObject? ChangeState(string name) => ChangeState(Owner.FindChild(name));

    public SceneObject? ChangeState(int index) => ChangeState(Owner.Children.ElementAtOrDefault(index));

    /// <summary>
    /// Answers the state's object, or null when there is no such state. The current one is not entered anew.
    /// </summary>
    public SceneObject? ChangeState(SceneObject? state)
    {
        if (state is null || state.Parent != Owner)
            return null;

        CurrentState = state;
        HideOthers();

        // Leaving the old state may have chosen yet another.
        if (CurrentState == state)
            state.SetActive(true);
        return state;
    }

    /// <summary>Enters the next child, or the first when none is current; after the last it exits.</summary>
    public SceneObject? Next()
    {
        var next = ChangeState(CurrentState is null ? 0 : CurrentState.SiblingIndex + 1);
        if (next is null)
            Exit();
        return next;
    }

    public void Exit()
    {
        Leave();
        Exited.Raise();
    }

    protected override void OnWake() => HideOthers();

    protected override void OnEnable()
    {
        if (hasStarted)
            ChangeState(CurrentState ?? DefaultState);
    }

    protected override void OnStart()
    {
        hasStarted = true;
        ChangeState(CurrentState ?? DefaultState);
    }

    protected override void OnDisable()
    {
        if (ResetsOnDisable)
            Leave();
    }

    private void Leave()
    {
        CurrentState = null;
        HideOthers();
    }

    private void HideOthers()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] != CurrentState)
                Owner.Children[i].SetActive(false);
        }
    }
}
