namespace Wyldhollow.Engine.Physics;

/// <summary>
/// A shape in the physics world: a solid that stops dynamic bodies, or a trigger that reports overlaps.
/// </summary>
public class Collider : Component, IMoveWatcher, IPlaced<Collider>
{
    private Hull[] hulls = [];
    private Rect bounds;
    private bool isStale = true;

    public Collider(Footprint footprint) => Footprint = footprint;

    /// <summary>The trigger events of this collider alone; see also <see cref="ITriggerListener"/>.</summary>
    public event Action<Collider>? Entered, Stayed, Exited;

    public Footprint Footprint
    {
        get;
        set
        {
            field = value;
            hulls = [.. value.Pieces.Select(piece => new Hull(piece.Length))];
            MarkMoved();
        }
    }

    public bool IsTrigger { get; init; }

    /// <summary>Narrows the layer matrix for this collider.</summary>
    public LayerMask Meets { get; set; } = LayerMask.All;

    /// <summary>Whether the listeners on the body's object hear this collider too.</summary>
    public bool ReportsToBody { get; set; } = true;

    /// <summary>The nearest body on the owner or above it.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright box around the shape, in world space.</summary>
    public virtual Rect Bounds
    {
        get
        {
            PlaceHulls();
            return bounds;
        }
    }

    internal PlaceFiling<Collider> Filing { get; } = new();

    PlaceFiling<Collider> IPlaced<Collider>.Filing => Filing;

    Rect IPlaced<Collider>.PlacedBounds => Bounds;

    public static Collider Solid(Footprint footprint) => new(footprint);

    public static Collider Trigger(Footprint footprint) => new(footprint) { IsTrigger = true };

    public bool Contains(Vector2 point)
    {
        foreach (var hull in HullsNear(new Rect(point, Vector2.Zero)))
        {
            if (hull.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>The point itself when it lies inside, else the nearest point of the edge.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2? closest = null;
        foreach (var hull in HullsNear(Bounds))
        {
            var candidate = hull.ClosestPoint(point);
            if (closest is not { } best || Vector2.Distance(candidate, point) < Vector2.Distance(best, point))
                closest = candidate;
        }

        return closest ?? point;
    }

    /// <summary>Whether both colliders are in the world and overlap right now, whatever their layers.</summary>
    public bool IsTouching(Collider other) => Filing.IsFiled && other.Filing.IsFiled && Into(other).Depth >= 0;

    /// <summary>Adds to the emptied list the colliders on the given layers that overlap this one.</summary>
    public List<Collider> Overlapping(LayerMask layers, List<Collider> found)
    {
        PhysicsWorld.Current.Grid.Gather(Bounds, layers, found);
        var kept = 0;
        for (var i = 0; i < found.Count; i++)
        {
            if (found[i] != this && IsTouching(found[i]))
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    void IMoveWatcher.OnMoved() => MarkMoved();

    protected override void OnWake() => Owner.Watch(this);

    protected override void OnEnable()
    {
        JoinBody();
        isStale = true;
        PhysicsWorld.Current.Grid.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Colliders.Remove(this);
        PhysicsWorld.Current.Grid.Remove(this);
    }

    protected override void OnParentChanged()
    {
        Body?.Colliders.Remove(this);
        JoinBody();
    }

    /// <summary>The convex pieces that may reach into the area; valid until the next call.</summary>
    internal virtual ReadOnlySpan<Hull> HullsNear(Rect area)
    {
        PlaceHulls();
        return hulls;
    }

    /// <summary>The deepest overlap of any piece of this collider with any piece of the other.</summary>
    internal Penetration Into(Collider other)
    {
        var deepest = Penetration.None;
        foreach (var hull in HullsNear(other.Bounds))
        {
            var penetration = other.Repel(hull);
            if (penetration.Depth > deepest.Depth)
                deepest = penetration;
        }

        return deepest;
    }

    internal Penetration Repel(Hull intruder)
    {
        var deepest = Penetration.None;
        foreach (var hull in HullsNear(intruder.Bounds.Expanded(Contact.Skin)))
        {
            var penetration = intruder.Into(hull);
            if (penetration.Depth > deepest.Depth)
                deepest = penetration;
        }

        return deepest;
    }

    internal Action<Collider>? HandlerOf(ContactStage stage) => stage switch
    {
        ContactStage.Enter => Entered,
        ContactStage.Stay => Stayed,
        _ => Exited,
    };

    private protected void MarkMoved()
    {
        isStale = true;
        if (Filing.IsFiled)
            PhysicsWorld.Current.Grid.MarkMoved(this);
    }

    private void JoinBody()
    {
        Body = Owner.FindInParents<Body>();
        Body?.Colliders.Add(this);
    }

    private void PlaceHulls()
    {
        // A collider that has not woken hears of no moves, so only one in the world trusts its last placing.
        if (!isStale && Filing.IsFiled)
            return;

        isStale = false;
        var toWorld = Owner.LocalToWorld;
        for (var i = 0; i < hulls.Length; i++)
        {
            hulls[i].Place(Footprint.Pieces[i], toWorld, Footprint.Radius);
            bounds = i == 0 ? hulls[i].Bounds : bounds.Union(hulls[i].Bounds);
        }
    }
}
