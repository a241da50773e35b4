using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Anything seen in the world. Sorted by layer, order, depth and y, and skipped while out of view.</summary>
public abstract class Drawable : Component, IMoveWatcher, IPlaced<Drawable>
{
    private List<Component>? restingUntilDrawn;
    private bool isWatching;

    public DrawLayer Layer { get; set; } = DrawLayer.Midground;

    /// <summary>Within a layer, a higher order is drawn later whatever its place.</summary>
    public int Order { get; set; }

    /// <summary>Added to the y by which this is sorted: positive is further back.</summary>
    public float Depth { get; set; }

    /// <summary>Everything that <see cref="Draw"/> touches, in the owner's space.</summary>
    public abstract Rect LocalBounds { get; }

    public virtual Rect WorldBounds => LocalBounds.Transformed(Owner.LocalToWorld);

    public bool IsOnScreen => IsOnCanvas || (WorldCamera.Main is { } camera && camera.View.Overlaps(WorldBounds));

    /// <summary>
    /// Whether this was in the last picture: the cheapest test for motion that is only there to be seen.
    /// </summary>
    public bool WasDrawn => DrawnInFrame >= Clock.Frame - 1;

    internal long DrawnInFrame { get; set; } = long.MinValue;

    /// <summary>Where this stands in the renderer's list of drawables whose bounds it cannot follow; -1 if none.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Settles ties: of two equals, the one enabled later is in front.</summary>
    internal long Sequence { get; set; }

    internal bool IsOnCanvas { get; private set; }

    internal bool IsFiledByPlace => NotesBoundsChanges;

    internal PlaceFiling<Drawable> Filing { get; } = new();

    PlaceFiling<Drawable> IPlaced<Drawable>.Filing => Filing;

    Rect IPlaced<Drawable>.PlacedBounds => WorldBounds;

    /// <summary>
    /// Whether <see cref="LocalBounds"/> changes only where <see cref="NoteBoundsChanged"/> says so. The renderer then
    /// finds this by its place, and no frame spends time on it while it is far out of view; any other is tested in
    /// every frame.
    /// </summary>
    protected virtual bool NotesBoundsChanges => false;

    /// <summary>Called with the painter's transform set to the owner's space.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>
    /// Leaves the component out of the per-frame calls until this is next drawn in the world, so that motion which is
    /// only there to be seen costs nothing while it is out of sight. Its first call comes in the frame after.
    /// </summary>
    public void RestUntilDrawn(Component component)
    {
        component.Rest();
        restingUntilDrawn ??= [];
        if (!restingUntilDrawn.Contains(component))
            restingUntilDrawn.Add(component);
    }

    internal void MarkDrawn()
    {
        DrawnInFrame = Clock.Frame;
        if (restingUntilDrawn is not { Count: > 0 })
            return;

        foreach (var component in restingUntilDrawn)
            component.Resume();
        restingUntilDrawn.Clear();
    }

    /// <summary>From now on the canvas that holds this draws it among its widgets.</summary>
    internal void LeaveWorld()
    {
        IsOnCanvas = true;
        Run.State<Renderer>().Remove(this);
    }

    void IMoveWatcher.OnMoved() => NoteBoundsChanged();

    /// <summary>To be called whenever <see cref="LocalBounds"/> changes, by a drawable that notes its changes.</summary>
    protected void NoteBoundsChanged()
    {
        if (Filing.IsFiled)
            Run.State<Renderer>().NoteMoved(this);
    }

    protected override void OnEnable()
    {
        if (IsOnCanvas)
            return;

        // Here rather than on waking, which drawables of their own need not pass on.
        if (NotesBoundsChanges && !isWatching)
        {
            isWatching = true;
            Owner.Watch(this);
        }

        Run.State<Renderer>().Add(this);
    }

    protected override void OnDisable() => Run.State<Renderer>().Remove(this);
}
