/*
 * Carries activation and destruction down an object tree. RefreshActivation flips the flags of the
 * objects that change, then has their components catch up through Component.Refresh. Destroy
 * disables and marks the tree and queues its root, and ComponentSchedule.Bury later calls back
 * here to run OnDestroy and detach the object.
 */
namespace Wyldhollow.Engine.Scenes;

// Waking, hiding and destroying.
public sealed partial class SceneObject
{
    private bool isDying;

    /// <summary>
    /// Disables the tree now, after which it tests as gone; its components are buried at the end of the frame.
    /// </summary>
    public void Destroy()
    {
        if (isDying || IsDestroyed)
            return;

        // Set before disabling, so that an OnDisable cannot show the object again or start a
        // second Destroy.
        isDying = true;
        SetActive(false);
        MarkDestroyed();
        Run.Current.Loop.Components.QueueBurial(this);
    }

    internal void Bury()
    {
        // Comes before detaching, so that OnDestroy still finds the parent and the scene.
        BuryComponents();
        Detach();
        Parent = null;
        scene = null;
    }

    internal void Bury(Component removed)
    {
        removed.Bury();
        // Builds a new collection, so a loop already going through the old one is not disturbed.
        components = [.. components.Where(component => component != removed)];
    }

    /// <summary>Sets the flags of the whole tree first, so that every callback sees the finished state.</summary>
    internal void RefreshActivation()
    {
        if (IsActive == ShouldBeActive())
            return;

        var changed = ListPool<SceneObject>.Rent();
        SpreadActivation(changed);
        foreach (var target in changed)
        {
            foreach (var component in target.components)
                component.Refresh();
        }

        ListPool<SceneObject>.Return(changed);
    }

    /// <summary>
    /// Only a root asks its scene. A switched-on child of a hidden parent gets false from the
    /// parent, even in an awake scene.
    /// </summary>
    private bool ShouldBeActive() => IsActiveSelf && !isDying && (Parent?.IsActive ?? scene is { IsAwake: true });

    private void SpreadActivation(List<SceneObject> changed)
    {
        if (IsActive == ShouldBeActive())
            return;

        // Must flip before the children are visited, since they read it through Parent.
        IsActive = !IsActive;
        changed.Add(this);
        if (!IsActive)
        {
            foreach (var component in components)
                component.StopAllRoutines();
        }

        foreach (var child in children)
            child.SpreadActivation(changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();

        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void BuryComponents()
    {
        foreach (var component in components)
            component.Bury();

        // Goes by index, since an OnDestroy may change the children during the walk.
        for (var i = 0; i < children.Count; i++)
            children[i].BuryComponents();
    }

    private void Notify(Callback callback)
    {
        foreach (var component in components)
        {
            if (component.IsActive)
                component.Invoke(callback);
        }
    }

    private void NotifyTree(Callback callback)
    {
        Notify(callback);
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyTree(callback);
    }
}
