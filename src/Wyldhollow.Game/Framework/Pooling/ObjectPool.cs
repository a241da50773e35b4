/*
 * Hands out copies of templates and takes them back for reuse, so that a frequent spawn need not
 * build a new object. Copies at rest are hidden, parented to the pool's owner and queued under
 * their template. A copy from a template with a queue is recorded in spawnedObjects while it is
 * out, and Recycle follows that record back to the right queue. The static methods all reach the
 * one pool through instance, which makes an empty pool if none is found.
 */
namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>Keeps resting copies of the objects that come and go often, for the whole run.</summary>
public sealed class ObjectPool : Component
{
    public StartupPoolMode startupPoolMode;
    public IReadOnlyList<StartupPool> startupPools = [];

    private readonly Dictionary<Template, Queue<SceneObject>> pooledObjects = [];
    private readonly Dictionary<SceneObject, Template> spawnedObjects = [];
    private bool startupPoolsCreated;

    public static ObjectPool instance =>
        Instances.Get<ObjectPool>() ?? SceneDirector.FindFirst<ObjectPool>() ?? MakeEmptyPool();

    public static void CreateStartupPools()
    {
        var pool = instance;
        if (pool.startupPoolsCreated)
            return;

        // Setting the flag first makes this a one-time step, whichever of waking, starting or a
        // manual call comes first.
        pool.startupPoolsCreated = true;
        foreach (var (size, template) in pool.startupPools)
            CreatePool(template, size);
    }

    /// <summary>
    /// A size of 0 still registers the template, and that matters: Take records only copies of
    /// registered templates, so without a queue a recycled copy is destroyed, not kept. A second
    /// call for the same template changes nothing, whatever its size.
    /// </summary>
    public static void CreatePool(Template? template, int initialPoolSize)
    {
        var pool = instance;
        if (template is null || pool.pooledObjects.ContainsKey(template))
            return;

        var resting = pool.pooledObjects[template] = new Queue<SceneObject>();
        while (resting.Count < initialPoolSize)
        {
            var copy = template.Build().Hidden();
            copy.SetParent(pool.Owner);
            resting.Enqueue(copy);
        }
    }

    public static Template? GetTemplateByName(string name)
    {
        var pools = instance.startupPools;
        // Searched from the end, so of two entries with the same name the later one wins.
        for (var i = pools.Count - 1; i >= 0; i--)
        {
            if (pools[i].template.Name == name)
                return pools[i].template;
        }

        return null;
    }

    /// <summary>A copy of the template, placed in its parent's space, or at the top of the active scene.</summary>
    public static SceneObject Spawn(
        Template template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        var copy = instance.Take(template);
        if (parent is null)
            SceneDirector.ActiveScene.Add(copy);
        else
            copy.SetParent(parent, keepWorldPlace: false);
        // A reused copy still has the place, turn and scale of its last use, so all three are
        // reset after parenting, and before activation shows it.
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        copy.LocalScale = Vector2.One;
        copy.SetActive(true);
        return copy;
    }

    public static SceneObject? Spawn(
        string name, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
    {
        if (GetTemplateByName(name) is { } template)
            return Spawn(template, parent, position, rotation);

        Log.Info($"{name} not in pool");
        return null;
    }

    public static T Spawn<T>(
        Template<T> template, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => Spawn((Template)template, parent, position, rotation).Get<T>();

    public static T? Spawn<T>(string name, SceneObject? parent = null, Vector2 position = default, float rotation = 0)
        where T : Component => Spawn(name, parent, position, rotation)?.Find<T>();

    /// <summary>Takes a copy back. An object that the pool did not hand out is destroyed.</summary>
    public static void Recycle(SceneObject copy)
    {
        if (copy.IsGone)
            return;

        var pool = instance;
        // The record goes at the first return, so recycling the same copy twice destroys it, and
        // Take later skips its dead entry in the queue.
        if (!pool.spawnedObjects.Remove(copy, out var template))
        {
            copy.Destroy();
            return;
        }

        pool.pooledObjects[template].Enqueue(copy);
        copy.SetActive(false);
        copy.SetParent(pool.Owner);
    }

    /// <summary>
    /// RecycleWhenDisabled asks this to avoid returning a copy twice.
    /// </summary>
    public static bool IsResting(SceneObject copy) => copy.Parent == instance.Owner;

    protected override void OnWake()
    {
        // Registered before the start-up pools are made, because CreatePool looks the pool up
        // through instance.
        Instances.Set(this);
        Owner.Persist();
        SceneDirector.SceneUnloaded += ForgetDestroyedCopies;
        if (startupPoolMode == StartupPoolMode.WhenWaking)
            CreateStartupPools();
    }

    protected override void OnStart()
    {
        if (startupPoolMode == StartupPoolMode.WhenStarting)
            CreateStartupPools();
    }

    protected override void OnDestroy() => SceneDirector.SceneUnloaded -= ForgetDestroyedCopies;

    private static ObjectPool MakeEmptyPool()
    {
        new SceneObject("ObjectPool").With(new ObjectPool(), out var pool).Persist();
        return pool;
    }

    private SceneObject Take(Template template)
    {
        if (!pooledObjects.TryGetValue(template, out var resting))
            return template.Build().Hidden();

        SceneObject? copy = null;
        // Resting copies may have been destroyed meanwhile: with two dead entries before a live
        // one, the third is taken. If the queue runs out, a new copy is built, so the initial size
        // is no upper limit.
        while (copy.IsGone && resting.TryDequeue(out copy))
        {
        }

        copy = copy.IsAlive ? copy! : template.Build().Hidden();
        spawnedObjects[copy] = template;
        return copy;
    }

    // Copies that went down with their scene would otherwise keep that whole scene in memory.
    private void ForgetDestroyedCopies(Scene scene)
    {
        foreach (var copy in spawnedObjects.Keys.Where(copy => copy.IsGone).ToArray())
            spawnedObjects.Remove(copy);
    }
}
