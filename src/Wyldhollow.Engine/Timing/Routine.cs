namespace Wyldhollow.Engine.Timing;

/// <summary>
/// Steps spread over frames. It runs at once up to its first wait, and ends when its owner is hidden.
/// </summary>
public sealed class Routine
{
    // A float number of seconds rarely equals the sum of the frames that it was meant to span.
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly ClockState clock = Run.Current.Clock;
    private readonly int generation;
    private IEnumerator<Wait>? steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double dueTime;
    private int waitFrame;

    private Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => steps is not null && generation == owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    public void Stop() => steps = null;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActive)
            routine.Stop();

        routine.Resume();
        if (routine.IsRunning)
            Run.Current.Loop.Routines.Add(routine);

        return routine;
    }

    internal void ResumeIfDue()
    {
        if (waitFrame == clock.Frame)
            return;

        var isDue = wait.Kind switch
        {
            WaitKind.GameTime => clock.Time >= dueTime - Tolerance,
            WaitKind.RealTime => clock.RealTime >= dueTime - Tolerance,
            WaitKind.EndOfFrame => false,
            _ => true,
        };
        if (isDue)
            Resume();
    }

    internal void Resume()
    {
        try
        {
            while (IsRunning && !IsHeldByCondition() && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsHeldByCondition() => wait.Subject is Func<bool> condition && !condition();

    /// <summary>Runs to the next wait; true when there may be more to do in this frame.</summary>
    private bool Advance()
    {
        var running = steps!;
        wait = default;
        if (!running.MoveNext())
        {
            steps = IsRunning && callers is { Count: > 0 } ? callers.Pop() : null;
            return true;
        }

        wait = running.Current;
        waitFrame = clock.Frame;
        dueTime = wait.Duration + (wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time);
        if (IsRunning && wait.Subject is IEnumerable<Wait> inner)
        {
            (callers ??= new()).Push(running);
            steps = inner.GetEnumerator();
        }

        return wait.Kind is WaitKind.Steps or WaitKind.Condition;
    }
}
