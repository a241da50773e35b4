namespace Wyldhollow.Engine.Scenes;

/// <summary>A named way to build an object tree, any number of times.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new tree that is still asleep.</summary>
    public SceneObject Build() => build().Named(name);

    /// <summary>Builds and wakes a tree under the parent, or at the top of the active scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null, Vector2? position = null)
    {
        var made = Build();
        if (position is { } world)
            made.LocalPosition = parent?.ToLocal(world) ?? world;

        if (parent is null)
            SceneDirector.ActiveScene.Add(made);
        else
            made.SetParent(parent, keepWorldPlace: false);

        return made;
    }
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : class
{
    public Template(Func<SceneObject> build)
        : this(typeof(T).Name, build)
    {
    }

    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(SceneObject? parent = null, Vector2? position = null) => base.Spawn(parent, position).Get<T>();
}
