namespace Wyldhollow.Engine.Timing;

/// <summary>One run's time. Totals are doubles, so that a frame still counts after days of play.</summary>
internal sealed class ClockState
{
    // After a stall or a minimised window the world goes on from where it was, and does not race to catch up.
    private const float LongestFrame = 1f / 3;

    public float Scale = 1;

    private float frameDelta;
    private double unstepped;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealTime += seconds;
        Delta = frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        Time += frameDelta;
        unstepped += frameDelta;
    }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepProgress => (float)(unstepped / Clock.PhysicsStep);

    /// <summary>Takes one fixed step out of the time owed; false when less than a step is left.</summary>
    public bool BeginPhysicsStep()
    {
        var isDue = unstepped >= Clock.PhysicsStep;
        if (isDue)
            unstepped -= Clock.PhysicsStep;

        Delta = isDue ? Clock.PhysicsStep : frameDelta;
        return isDue;
    }
}
