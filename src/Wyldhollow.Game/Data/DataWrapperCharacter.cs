/*
 * Finds a worker by id with a walk through the current map's own list, and adds a new record there
 * when none matches, so that even a lookup can change the save.
 */
namespace Wyldhollow.Game.Data;

/// <summary>The worker records of the current map.</summary>
public sealed class DataWrapperCharacter : SingletonDataWrapper<DataWrapperCharacter>
{
    public static WorkerState GetWorkerState(string workerID)
    {
        var workers = GetAllWorkers();
        foreach (var worker in workers)
        {
            if (worker.id == workerID)
                return worker;
        }

        DataManager.RequestSave();
        return workers.Keep(new WorkerState(workerID));
    }

    public static List<WorkerState> GetAllWorkers() => DataWrapperMap.CurrentMap.GetAllWorkers();
}
