namespace Wyldhollow.Game.Framework.Managers;

/// <summary>Files the managers by type, initialises them over the first frames and runs their routines.</summary>
public sealed class ManagerContainer : SceneSingleton<ManagerContainer>
{
    public required IReadOnlyList<ManagerGroup> managerGroups;
    public required IReadOnlyList<GameManager> preloadManagers;

    private readonly EmptyBehaviour sceneBoundHolder = new();
    private readonly EmptyBehaviour crossSceneHolder = new();

    /// <summary>True after the preload step, false while the groups initialise, then true for good.</summary>
    public bool HasInit { get; private set; }

    /// <summary>Whether there is a container and it has initialised.</summary>
    public static bool Ready => Instance is { HasInit: true };

    private static Dictionary<Type, GameManager> Managers => Run.State<ManagerTable>();

    public static T? GetManager<T>()
        where T : GameManager => (T?)Managers.GetValueOrDefault(typeof(T));

    public bool IsValid() => HasInit;

    /// <summary>Starts a routine on a holder. Passing true picks the holder that stops when a scene unloads.</summary>
    public Routine? StartRoutine(IEnumerable<Wait>? routine, bool isCrossScene) =>
        routine is null ? null : Holder(isCrossScene).StartRoutine(routine);

    public Routine DelayInvoke(Action action, float delay, bool followTimeScale = true, bool isCrossScene = false) =>
        Holder(isCrossScene).StartRoutine(BehaviourExtension.Delayed(action, delay, followTimeScale));

    protected override void OnRegistration()
    {
        Display.StaysAwake = true;
        SceneDirector.SceneUnloaded += StopSceneBoundRoutines;
        new SceneObject("Scene Bound Holder").With(sceneBoundHolder).SetParent(Owner);
        new SceneObject("Cross Scene Holder").With(crossSceneHolder).SetParent(Owner);

        foreach (var manager in preloadManagers)
        {
            File(manager);
            Initialize(manager);
        }

        HasInit = true;
    }

    protected override void OnStart()
    {
        if (Instance == this)
            StartRoutine(InitializeGroups());
    }

    protected override void OnDestroy() => SceneDirector.SceneUnloaded -= StopSceneBoundRoutines;

    private static void File(GameManager manager) => Managers.Add(manager.GetManagerType(), manager);

    private static void Initialize(GameManager manager)
    {
        try
        {
            manager.Initialize();
        }
        catch (Exception failure)
        {
            // The title would wait for this manager for ever.
            Run.Current.Abort(failure);
            throw;
        }
    }

    private IEnumerable<Wait> InitializeGroups()
    {
        HasInit = false;
        foreach (var manager in managerGroups.SelectMany(group => group.managers))
            File(manager);

        foreach (var group in managerGroups)
        {
            foreach (var manager in group.managers)
                Initialize(manager);
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        HasInit = true;
    }

    private EmptyBehaviour Holder(bool isCrossScene) => isCrossScene ? sceneBoundHolder : crossSceneHolder;

    private void StopSceneBoundRoutines(Scene scene) => sceneBoundHolder.StopAllRoutines();

    private sealed class ManagerTable : Dictionary<Type, GameManager>;
}
