using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Engine.Scenes;

/// <summary>One run's scenes, behind <see cref="SceneDirector"/>.</summary>
internal sealed class OpenScenes
{
    private const int FramesPerOperation = 3;

    private readonly Runner runner = new();
    private readonly Dictionary<string, int> rootCounts = [];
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

    public Scene? Load(string name, bool additive) => Build(name) is { } scene ? Open(scene, additive) : null;

    /// <summary>
    /// Builds the scene's roots one a frame, a few frames from now, and then opens it. The progress counts the roots
    /// built against those that the scene had when it was last built, and its waking as one more; the first time, each
    /// root built takes it half the way that is left.
    /// </summary>
    public SceneOperation LoadInSteps(string name, bool additive)
    {
        var operation = new SceneOperation();
        runner.StartRoutine(Steps());
        return operation;

        IEnumerable<Wait> Steps()
        {
            yield return Wait.For(Cover());
            if (Builder(name) is not { } builder)
            {
                operation.Complete(null);
                yield break;
            }

            var steps = rootCounts.GetValueOrDefault(name) + 1;
            for (var built = 1; builder.BuildNext(); built++)
            {
                operation.Progress = steps > built ? (float)built / steps : (1 + operation.Progress) / 2;
                yield return Wait.Frame;
            }

            // Woken after this frame is drawn, its objects start and are first drawn in the next.
            yield return Wait.EndOfFrame;
            rootCounts[name] = builder.Scene.Roots.Count;
            operation.Complete(builder.HasFailed ? null : Open(builder.Scene, additive));
        }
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

    private Scene Open(Scene scene, bool additive)
    {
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

    private static IEnumerable<Wait> Cover()
    {
        for (var frame = 0; frame < FramesPerOperation; frame++)
            yield return Wait.Frame;
    }

    // What a scene spawns as it wakes is its own, and must not end with a loading screen that is still the active one.
    private void Wake(Scene scene)
    {
        var before = active;
        active = scene;
        scene.Wake();
        active = before;
        Run.State<Renderer>().FirstDraws.Spare();
    }

    private Scene? Build(string name) => Builder(name) is { } builder && builder.BuildAll() ? builder.Scene : null;

    private SceneBuilder? Builder(string name)
    {
        if (Definitions.TryGetValue(name, out var build))
            return new SceneBuilder(new Scene(name), build);

        Log.Error($"No scene is named {name}.");
        return null;
    }

    private sealed class Runner : Component;
}
