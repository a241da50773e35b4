/*
 * Plays one frame as a fixed sequence of component callbacks, routines, phase systems and drawing.
 * Systems wait in one list per phase and tick in the order they were added.
 */
namespace Wyldhollow.Engine.Runtime;

/// <summary>The order of one frame.</summary>
internal sealed class FrameLoop
{
    /// <summary>
    /// The phase's number is the list's index, so the enum must count from 0 without gaps.
    /// </summary>
    private readonly List<FrameSystem>[] systems =
        [.. Enum.GetValues<FramePhase>().Select(_ => new List<FrameSystem>())];

    public ComponentSchedule Components { get; } = new();

    public RoutineScheduler Routines { get; } = new();

    public void Add(FrameSystem system) => systems[(int)system.Phase].Add(system);

    public void Tick(ClockState clock, Action? draw)
    {
        Tick(FramePhase.Input);
        StepPhysics(clock);
        Components.Start();
        Components.Update();
        Routines.Resume();
        Tick(FramePhase.Tweens);
        Tick(FramePhase.Animation);

        // What this frame has spawned so far is set up before it is first seen.
        Components.Start();
        Components.LateUpdate();
        Tick(FramePhase.Cameras);
        Tick(FramePhase.Layout);
        Tick(FramePhase.Audio);
        // A null draw raises nothing, and one that throws is logged, so the steps below still run.
        draw.Raise();
        Routines.ResumeAtEndOfFrame();
        Components.Bury();
        Tick(FramePhase.Storage);
    }

    private void StepPhysics(ClockState clock)
    {
        // The clock decides how many fixed steps a frame gets, possibly none.
        while (clock.BeginPhysicsStep())
        {
            Components.Start();
            Components.PhysicsStep();
            Tick(FramePhase.Physics);
        }
    }

    private void Tick(FramePhase phase)
    {
        var due = systems[(int)phase];
        // A system may join during a tick through Run.State, which would break a foreach; here it
        // ticks in the same pass.
        for (var i = 0; i < due.Count; i++)
        {
            try
            {
                due[i].Tick();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
