/*
 * Keeps started routines in a list that is walked by index and thinned out only at the end of a
 * frame.
 */
namespace Wyldhollow.Engine.Timing;

/// <summary>Resumes a run's routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> routines = [];

    public void Add(Routine routine) => routines.Add(routine);

    public void Resume()
    {
        // The count is taken beforehand: a routine added during the pass has already run to its
        // first wait.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue();
    }

    public void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].WaitsForEndOfFrame)
                routines[i].Resume();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
