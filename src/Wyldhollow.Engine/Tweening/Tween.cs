namespace Wyldhollow.Engine.Tweening;

/// <summary>
/// A change spread over time. It runs from the moment it is made until it ends or its target is gone.
/// </summary>
public sealed partial class Tween
{
    private readonly float duration;
    private readonly Action<float> apply;
    private Action? begin;
    private Action? updated;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float elapsed;
    private bool realTime;

    private Tween(object? target, float duration, Action<float> apply, Action? begin = null)
    {
        Target = target;
        this.duration = duration;
        this.apply = apply;
        this.begin = begin;
        Run.State<TweenSystem>().Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal object? Target { get; }

    private bool TargetIsGone => Target is IMortal { IsDestroyed: true };

    /// <summary>Stops every tween of the target where it stands, without completing any.</summary>
    public static void StopAll(object target) => Run.State<TweenSystem>().StopAll(target);

    /// <summary>Replaces the default curve, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Lets the tween go on while game time is stopped.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    /// <summary>Runs the action when the delay is over, before the first step.</summary>
    public Tween OnStart(Action action)
    {
        begin += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    /// <summary>Runs the action when the tween reaches its end; a stopped tween never does.</summary>
    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        if (TargetIsGone)
            Stop();
        var delta = realTime ? Clock.RealDelta : Clock.Delta;
        if (!IsRunning || delta <= 0)
            return;

        elapsed += delta;
        if (elapsed < 0)
            return;

        begin?.Invoke();
        begin = null;
        apply(ease.Apply(elapsed >= duration ? 1 : elapsed / duration));
        if (IsRunning)
            updated?.Invoke();
        if (IsRunning && elapsed >= duration)
        {
            Stop();
            completed?.Invoke();
        }
    }
}
