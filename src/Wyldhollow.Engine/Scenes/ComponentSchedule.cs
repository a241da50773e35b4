/*
 * Holds active components for the calls they are due, and destroyed things until their burial.
 * Component.Refresh and Resume enlist a component, Start gives it its OnStart, and the per-frame
 * lists pass over it until then. Burial waits in a queue, so OnDestroy does not run inside the
 * call that destroyed the thing.
 */
namespace Wyldhollow.Engine.Scenes;

/// <summary>Who is due to start, to be updated and to be buried.</summary>
internal sealed class ComponentSchedule
{
    private readonly Queue<Component> starting = new();
    private readonly Queue<IMortal> dead = new();
    private readonly CallbackList physicsSteps = new(Callback.PhysicsStep);
    private readonly CallbackList updates = new(Callback.Update);
    private readonly CallbackList lateUpdates = new(Callback.LateUpdate);

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);

        physicsSteps.Add(component);
        updates.Add(component);
        lateUpdates.Add(component);
    }

    public void QueueBurial(IMortal destroyed) => dead.Enqueue(destroyed);

    public void Start()
    {
        // A component enlisted by another's OnStart joins this queue and starts in the same pass.
        while (starting.TryDequeue(out var component))
        {
            // One that was hidden meanwhile is queued again when it is shown.
            if (!component.IsActive || component.HasStarted)
                continue;

            component.HasStarted = true;
            component.Invoke(Callback.Start);
        }
    }

    public void PhysicsStep() => physicsSteps.InvokeAll();

    public void Update() => updates.InvokeAll();

    public void LateUpdate() => lateUpdates.InvokeAll();

    public void Bury()
    {
        while (dead.TryDequeue(out var destroyed))
        {
            // A component removed alone must also leave its object's collection, while a tree is
            // buried from its root.
            if (destroyed is Component component)
                component.Owner.Bury(component);
            else
                ((SceneObject)destroyed).Bury();
        }
    }
}
