namespace Wyldhollow.Engine.Scenes;

/// <summary>A load or an unload that takes some frames.</summary>
public sealed class SceneOperation
{
    public event Action<SceneOperation>? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>The scene concerned; null until a load is done, and after one that failed.</summary>
    public Scene? Scene { get; private set; }

    internal void Complete(Scene? scene)
    {
        Scene = scene;
        Progress = 1;
        IsDone = true;
        Completed.Raise(this);
    }
}
