namespace Wyldhollow.Engine.Scenes;

/// <summary>Object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while the scene is being built, and again once it is unloaded.</summary>
    public bool IsAwake { get; private set; }

    /// <summary>Makes the object a root of this scene; in a loaded scene that wakes it.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.Scene != this)
            root.MoveTo(parent: null, rootOf: this, keepWorldPlace: true);

        return root;
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Wake()
    {
        IsAwake = true;
        foreach (var root in roots.ToArray())
            root.RefreshActivation();
    }

    internal void Close()
    {
        // Searched afresh each time: an object that is disabled may spawn another, or rescue one into another scene.
        while (roots.Find(static root => !root.IsDestroyed) is { } root)
            root.Destroy();

        IsAwake = false;
    }
}
