namespace Wyldhollow.Engine.Scenes;

/// <summary>One run's scenes, behind <see cref="SceneDirector"/>.</summary>
internal sealed class OpenScenes
{
    private const int FramesPerOperation = 3;

    private readonly Runner runner = new();
    private Scene active;

    public OpenScenes()
    {
        Scenes = [Persistent];
        active = Persistent;
        Persistent.Wake();
        Persistent.Add(new SceneObject("Scene operations").With(runner));
    }

    public event Action<Scene>? Loaded;

    public event Action<Scene>? Unloaded;

    public event Action<Scene>? ActiveChanged;

    public event Action? FirstSceneHooks;

    public Dictionary<string, Func<IEnumerable<SceneObject>>> Definitions { get; } = [];

    public Scene Persistent { get; } = new("");

    public List<Scene> Scenes { get; }

    public Scene Active
    {
        get => active;
        set
        {
            if (value == active)
                return;

            active = value;
            ActiveChanged.Raise(value);
        }
    }

    public Scene? Load(string name, bool additive)
    {
        if (Build(name) is not { } scene)
            return null;

        if (!additive)
        {
            foreach (var old in Scenes.ToArray())
                Unload(old);
        }

        Scenes.Add(scene);
        if (active == Persistent)
            Active = scene;

        Wake(scene);
        Loaded.Raise(scene);
        FirstSceneHooks.Raise();
        FirstSceneHooks = null;
        return scene;
    }

    public Scene? Unload(Scene? scene)
    {
        if (scene is null || scene == Persistent || !Scenes.Contains(scene))
            return null;

        scene.Close();
        Scenes.Remove(scene);
        if (active == scene)
            Active = Scenes[^1];

        Unloaded.Raise(scene);
        return scene;
    }

    /// <summary>Does the work a few frames from now, so that whatever covers it has been drawn first.</summary>
    public SceneOperation Later(Func<Scene?> work)
    {
        var operation = new SceneOperation();
        runner.StartRoutine(Steps());
        return operation;

        IEnumerable<Wait> Steps()
        {
            for (var frame = 0; frame < FramesPerOperation; frame++)
            {
                operation.Progress = (float)frame / FramesPerOperation;
                yield return Wait.Frame;
            }

            operation.Complete(work());
        }
    }

    // What a scene spawns as it wakes is its own, and must not end with a loading screen that is still the active one.
    private void Wake(Scene scene)
    {
        var before = active;
        active = scene;
        scene.Wake();
        active = before;
    }

    private Scene? Build(string name)
    {
        if (!Definitions.TryGetValue(name, out var build))
        {
            Log.Error($"No scene is named {name}.");
            return null;
        }

        try
        {
            var scene = new Scene(name);
            foreach (var root in build())
                scene.Add(root);

            return scene;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    private sealed class Runner : Component;
}
