/*
 * Checks when routines and delayed calls go on, and what holds or ends them. Each test spawns
 * Runner components into a ManualRun, moves time on by hand with Wait, and reads the order of
 * events from the shared list of steps.
 */
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Engine.Tests.Timing;

public sealed class RoutineTests : IDisposable
{
    private readonly ManualRun run = new();
    private readonly List<string> steps = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_returns_from_nested_steps()
    {
        run.Spawn(new Runner()).StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], steps);

        // The inner wait lasts one second: 0.9 falls short of it, and 1.05 in total is past it
        // with room for a frame.
        run.Wait(0.9f);
        Assert.Equal(2, steps.Count);
        run.Wait(0.15f);
        Assert.Equal(["outer", "inner", "back"], steps);

        IEnumerable<Wait> Outer()
        {
            steps.Add("outer");
            // Already true, so the routine goes straight on and "inner" is noted before any time
            // passes.
            yield return Wait.Until(() => true);
            yield return Wait.For(Inner());
            steps.Add("back");
        }

        IEnumerable<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void Stopping_game_time_holds_physics_and_game_waits_but_not_real_ones()
    {
        var runner = run.Spawn(new Runner());
        Clock.Scale = 0;
        runner.After(0.5f, () => steps.Add("game"));
        runner.AfterReal(0.5f, () => steps.Add("real"));
        run.Wait(1);
        Assert.Equal(["real"], steps);
        Assert.Equal(0, runner.PhysicsSteps);

        Clock.Scale = 1;
        run.Wait(1);
        Assert.Equal(["real", "game"], steps);
        // One second of physics is about fifty steps, give or take one at the ends.
        Assert.InRange(runner.PhysicsSteps, 49, 51);
    }

    [Fact]
    public void Hiding_the_object_ends_its_routines_and_switching_off_the_component_does_not()
    {
        var hidden = run.Spawn(new Runner());
        var switchedOff = run.Spawn(new Runner());
        hidden.After(0.1f, () => steps.Add("hidden"));
        switchedOff.After(0.1f, () => steps.Add("switched off"));

        hidden.Owner.SetActive(false);
        // The object is active again before the delay is over, so only the ending of its routines
        // can explain the missing step.
        hidden.Owner.SetActive(true);
        switchedOff.Enabled = false;
        run.Wait(1);

        Assert.Equal(["switched off"], steps);
    }

    private sealed class Runner : Component
    {
        public int PhysicsSteps { get; private set; }

        protected override void OnPhysicsStep() => PhysicsSteps++;
    }
}
