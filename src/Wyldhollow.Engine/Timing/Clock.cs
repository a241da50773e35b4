namespace Wyldhollow.Engine.Timing;

/// <summary>Game time, which can be slowed and stopped; real time, which cannot; and the date.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>Game seconds since the last frame, or one <see cref="PhysicsStep"/> inside a physics step.</summary>
    public static float Delta => Run.Current.Clock.Delta;

    public static float RealDelta => Run.Current.Clock.RealDelta;

    /// <summary>The speed of game time. At 0, physics and game-time waits stop while updates go on.</summary>
    public static ref float Scale => ref Run.Current.Clock.Scale;

    /// <summary>Game seconds since the run began.</summary>
    public static float Time => (float)Run.Current.Clock.Time;

    public static float RealTime => (float)Run.Current.Clock.RealTime;

    public static int Frame => Run.Current.Clock.Frame;

    /// <summary>The wall clock itself, for code that takes it to another thread.</summary>
    public static TimeProvider Provider => Run.Current.Settings.Time;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Provider.GetLocalNow().DateTime;
}
