namespace Wyldhollow.Engine.Scenes;

/// <summary>Knows the scenes by name, and loads and unloads them.</summary>
public static class SceneDirector
{
    public static event Action<Scene> SceneLoaded
    {
        add => Open.Loaded += value;
        remove => Open.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Open.Unloaded += value;
        remove => Open.Unloaded -= value;
    }

    /// <summary>Raised with the scene that has become the active one.</summary>
    public static event Action<Scene> ActiveSceneChanged
    {
        add => Open.ActiveChanged += value;
        remove => Open.ActiveChanged -= value;
    }

    /// <summary>
    /// Where objects without a parent are spawned. When it is unloaded, the newest open scene takes over.
    /// </summary>
    public static Scene ActiveScene
    {
        get => Open.Active;
        set => Open.Active = value;
    }

    /// <summary>The home of the objects that outlive scene changes.</summary>
    public static Scene PersistentScene => Open.Persistent;

    /// <summary>Every open scene, the persistent one first.</summary>
    public static IReadOnlyList<Scene> Scenes => Open.Scenes;

    private static OpenScenes Open => Run.State<OpenScenes>();

    /// <summary>Says how to build a scene: its roots, in the order in which they wake.</summary>
    public static void Define(string name, Func<IEnumerable<SceneObject>> build) => Open.Definitions[name] = build;

    /// <summary>Runs the hook once, when the run's first scene has woken.</summary>
    public static void AfterFirstScene(Action hook) => Open.FirstSceneHooks += hook;

    /// <summary>
    /// Builds and wakes a scene inside this call. Null, with the failure logged, when it cannot be built.
    /// </summary>
    public static Scene? Load(string name, bool additive = false) => Open.Load(name, additive);

    /// <summary>Builds the scene over some frames, a root a frame, so that no one frame waits for all of it.</summary>
    public static SceneOperation LoadAsync(string name, bool additive = true) => Open.LoadInSteps(name, additive);

    public static SceneOperation UnloadAsync(Scene? scene) => Open.Later(() => Open.Unload(scene));

    public static SceneOperation UnloadAsync(string name) => UnloadAsync(FindScene(name));

    public static Scene? FindScene(string name) => Scenes.LastOrDefault(scene => scene.Name == name);

    /// <summary>
    /// The first such component on an active object of any open scene. It walks every tree: keep the answer.
    /// </summary>
    public static T? FindFirst<T>()
        where T : class =>
        ActiveRoots().Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found is not null);

    public static List<T> FindAll<T>()
        where T : class
    {
        var found = new List<T>();
        foreach (var root in ActiveRoots())
            root.CollectInChildren(found);

        return found;
    }

    private static IEnumerable<SceneObject> ActiveRoots() =>
        Scenes.SelectMany(scene => scene.Roots).Where(root => root.IsActive);
}
