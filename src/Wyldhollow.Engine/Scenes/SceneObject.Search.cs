namespace Wyldhollow.Engine.Scenes;

// Components by class or interface. Searches up and down begin with the object itself.
public sealed partial class SceneObject
{
    /// <summary>A component that must be there.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            // While an object is being buried, its components can still find one another.
            if (component is T found && (!component.IsDestroyed || IsDestroyed))
                return found;
        }

        return null;
    }

    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (children[i].IsSearched(includeHidden))
                found = children[i].FindInChildren<T>(includeHidden);
        }

        return found;
    }

    public List<T> FindAll<T>()
        where T : class => [.. components.Where(component => !component.IsDestroyed).OfType<T>()];

    public List<T> FindAllInChildren<T>(bool includeHidden = false)
        where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeHidden);
        return found;
    }

    /// <summary>Adds the matches to a list that the caller keeps, parents before their children.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeHidden = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (child.IsSearched(includeHidden))
                child.CollectInChildren(found, includeHidden);
        }
    }

    /// <summary>The direct child of that name, hidden or not.</summary>
    public SceneObject? FindChild(string childName) =>
        children.Find(child => child.Name == childName && !child.IsDestroyed);

    private bool IsSearched(bool includeHidden) => !IsDestroyed && (includeHidden || IsActiveSelf);
}
