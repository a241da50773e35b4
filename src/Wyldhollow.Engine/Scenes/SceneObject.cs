namespace Wyldhollow.Engine.Scenes;

/// <summary>A node of the scene tree: a place, some components and some children.</summary>
/// <remarks>
/// A new object sleeps until it joins a scene, so a template can wire a whole tree before any of it wakes.
/// </remarks>
public sealed partial class SceneObject(string name = "") : IMortal
{
    private readonly List<SceneObject> children = [];

    // Replaced whole on change, so that a loop over it is safe from what its callbacks add or remove.
    private Component[] components = [];

    // Set on roots only.
    private Scene? scene;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The layer, from 0 to 31, by which physics and cameras filter.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>In sibling order. A destroyed child stays, inactive, until the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public ReadOnlySpan<Component> Components => components;

    public Scene? Scene => Parent is null ? scene : Parent.Scene;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in a scene, with its own switch and all those above it on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.Notify(Callback.ChildrenChanged);
        }
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (active == IsActiveSelf)
            return;

        IsActiveSelf = active;
        RefreshActivation();
        Parent?.Notify(Callback.ChildrenChanged);
    }

    /// <summary>Adds a component, which wakes at once if this object is active.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components = [.. components, component];
        component.Refresh();
        return component;
    }

    /// <summary>Moves the object under another, or with null to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot go under its own descendant {parent.Name}.");

        MoveTo(parent, parent is null ? Scene : null, keepWorldPlace);
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    /// <summary>Takes the object out of its scene, so that it outlives every scene change.</summary>
    public void Persist() => SceneDirector.PersistentScene.Add(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void MoveTo(SceneObject? parent, Scene? rootOf, bool keepWorldPlace)
    {
        var place = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        scene = rootOf;
        parent?.children.Add(this);
        rootOf?.AddRoot(this);
        MarkMoved();
        if (keepWorldPlace)
            (Position, Rotation, Scale) = place;

        var wasActive = IsActive;
        RefreshActivation();
        if (wasActive)
            NotifyTree(Callback.ParentChanged);

        parent?.Notify(Callback.ChildrenChanged);
    }

    private void Detach()
    {
        scene?.RemoveRoot(this);
        Parent?.children.Remove(this);
        Parent?.Notify(Callback.ChildrenChanged);
    }
}
