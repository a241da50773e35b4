namespace Wyldhollow.Engine.Scenes;

/// <summary>Builds a scene's roots, asleep, one at a time, as its definition yields them.</summary>
internal sealed class SceneBuilder(Scene scene, Func<IEnumerable<SceneObject>> build)
{
    private IEnumerator<SceneObject>? roots;

    public Scene Scene { get; } = scene;

    /// <summary>True when the definition threw; the failure is logged, and the scene is not to be opened.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Builds every root that is left; false when the definition has failed.</summary>
    public bool BuildAll()
    {
        while (BuildNext())
        {
        }

        return !HasFailed;
    }

    /// <summary>Builds the next root; false once there are no more, or the definition has failed.</summary>
    public bool BuildNext()
    {
        if (HasFailed)
            return false;

        try
        {
            roots ??= build().GetEnumerator();
            if (!roots.MoveNext())
            {
                roots.Dispose();
                return false;
            }

            Scene.Add(roots.Current);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            HasFailed = true;
            return false;
        }
    }
}
