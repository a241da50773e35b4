/*
 * Keeps a saved timer for each task name side by side. Starting a name again resets it to 0,
 * reading leaves it running, and an unknown name reads 0.
 */
namespace Vyr.Sdk.Durations;

/// <summary>Times every open task.</summary>
public sealed class VYRTaskQuestDuration()
    : VYRDuration<string>("vyr_task_duration", VYRDurationMode.MultipleKey, hasSave: true)
{
    public static VYRTaskQuestDuration GetInstance() => Run.State<VYRTaskQuestDuration>();

    public static void StartTask(string taskname) => GetInstance().Start(taskname);

    public static int GetTaskDuration(string taskname) => GetInstance().GetDuration(taskname);

    public static void RemoveTask(string taskname) => GetInstance().RemoveKey(taskname);
}
