namespace Wyldhollow.Engine.Scenes;

// The engine's side of a component: which call is due, and making it safely.
public abstract partial class Component
{
    private bool hasWoken;
    private bool isWaking;

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="CallbackList"/> that holds this component.</summary>
    internal int Listings { get; set; }

    /// <summary>Whether the per-frame calls leave this out until it is resumed, or enabled anew.</summary>
    internal bool IsResting { get; private set; }

    /// <summary>Routines started under an earlier number have ended.</summary>
    internal int RoutineGeneration { get; private set; }

    internal void Attach(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is on {owner.Name} already.");

        owner = target;
    }

    /// <summary>Makes the calls that bring this component in line with its switch and its object.</summary>
    internal void Refresh()
    {
        if (owner is { IsActive: true } && !hasWoken && !IsDestroyed)
        {
            hasWoken = true;
            isWaking = true;
            Invoke(Callback.Wake);
            isWaking = false;
        }

        // Asked after waking, which may have hidden or destroyed the object.
        var shouldRun = owner is { IsActive: true } && Enabled && !IsDestroyed;
        if (shouldRun == IsActive || isWaking)
            return;

        IsActive = shouldRun;
        if (shouldRun)
        {
            IsResting = false;
            Run.Current.Loop.Components.Enlist(this);
        }

        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    /// <summary>Leaves this out of the per-frame calls from the next on, until <see cref="Resume"/>.</summary>
    internal void Rest() => IsResting = true;

    internal void Resume()
    {
        if (!IsResting)
            return;

        IsResting = false;
        if (IsActive)
            Run.Current.Loop.Components.Enlist(this);
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopAllRoutines();
    }

    internal void Bury()
    {
        if (!hasWoken)
            return;

        hasWoken = false;
        Invoke(Callback.Destroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Wake: OnWake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.AppPause or Callback.AppResume: OnAppPause(callback == Callback.AppPause); break;
            case Callback.AppFocus or Callback.AppBlur: OnAppFocus(callback == Callback.AppFocus); break;
            case Callback.AppQuit: OnAppQuit(); break;
        }
    }
}
