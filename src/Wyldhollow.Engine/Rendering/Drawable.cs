using Wyldhollow.Engine.Cameras;

namespace Wyldhollow.Engine.Rendering;

/// <summary>Anything seen in the world. Sorted by layer, order, depth and y, and skipped while out of view.</summary>
public abstract class Drawable : Component
{
    private bool isOnCanvas;

    public DrawLayer Layer { get; set; } = DrawLayer.Midground;

    /// <summary>Within a layer, a higher order is drawn later whatever its place.</summary>
    public int Order { get; set; }

    /// <summary>Added to the y by which this is sorted: positive is further back.</summary>
    public float Depth { get; set; }

    /// <summary>Everything that <see cref="Draw"/> touches, in the owner's space.</summary>
    public abstract Rect LocalBounds { get; }

    public virtual Rect WorldBounds => LocalBounds.Transformed(Owner.LocalToWorld);

    public bool IsOnScreen => isOnCanvas || (WorldCamera.Main is { } camera && camera.View.Overlaps(WorldBounds));

    /// <summary>
    /// Whether this was in the last picture: the cheapest test for motion that is only there to be seen.
    /// </summary>
    public bool WasDrawn => DrawnInFrame >= Clock.Frame - 1;

    internal long DrawnInFrame { get; set; } = long.MinValue;

    internal int Slot { get; set; } = -1;

    /// <summary>Settles ties: of two equals, the one enabled later is in front.</summary>
    internal long Sequence { get; set; }

    /// <summary>Called with the painter's transform set to the owner's space.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>From now on the canvas that holds this draws it among its widgets.</summary>
    internal void LeaveWorld()
    {
        isOnCanvas = true;
        Run.State<Renderer>().Remove(this);
    }

    protected override void OnEnable()
    {
        if (!isOnCanvas)
            Run.State<Renderer>().Add(this);
    }

    protected override void OnDisable() => Run.State<Renderer>().Remove(this);
}
