/*
 * Runs the physics step over the bodies added to it. Tick first moves them all: Move cuts the way
 * into strides, and after each one PushOut undoes the deepest overlap, up to a few times. Then it
 * records where the bodies ended and notes their contacts, and last it lets ContactBook raise the
 * events. Colliders without a moving body take part only as what others run into.
 */
using System.Runtime.InteropServices;

namespace Wyldhollow.Engine.Physics;

/// <summary>Steps the run's bodies: moves them, pushes them out of solids and reports what they touch.</summary>
public sealed class PhysicsWorld : FrameSystem
{
    private const int LayerCount = 32;

    // Shorter than any walker's radius, so that a knock-back cannot carry one through a wall.
    private const float LongestStride = 0.15f;
    /// <summary>
    /// Caps the work at 64 * 0.15 = 9.6 units of travel; beyond that the strides grow longer.
    /// </summary>
    private const int MostStrides = 64;
    private const int PushesPerStride = 4;
    /// <summary>
    /// Overlaps up to this depth are left alone, so that rounding does not use up the pushes.
    /// </summary>
    private const float RestingDepth = 0.0001f;
    private const float SquareSize = 4;

    private readonly LayerMask[] matrix = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];
    private readonly ContactBook contacts = new();
    /// <summary>
    /// One list shared by all searches: the next call of Near overwrites it, so finish a loop over
    /// it before searching again.
    /// </summary>
    private readonly List<Collider> near = [];
    private readonly List<Body> bodies = [];

    public static PhysicsWorld Current => Run.State<PhysicsWorld>();

    public override FramePhase Phase => FramePhase.Physics;

    internal PlaceGrid<Collider> Grid { get; } = new(SquareSize);

    internal ReadOnlySpan<Body> Bodies => CollectionsMarshal.AsSpan(bodies);

    /// <summary>Makes the colliders of two layers pass through each other without any event.</summary>
    public void Separate(int layer, int otherLayer)
    {
        // Both rows change, because a search reads just the row of the collider it starts from.
        matrix[layer] = matrix[layer].Without(otherLayer);
        matrix[otherLayer] = matrix[otherLayer].Without(layer);
    }

    public override void Tick()
    {
        Grid.RefileMoved();
        foreach (var body in bodies)
            Move(body, body.BeginStep(Clock.PhysicsStep));
        // A separate pass, since a later body may still push one that has already moved.
        foreach (var body in bodies)
        {
            body.EndStep();
            foreach (var collider in body.Colliders)
                NoteContacts(collider);
        }

        // Listeners run after the loops, where enabling or disabling a body cannot upset the walk
        // over the list.
        contacts.RaiseEvents();
    }

    internal void Add(Body body)
    {
        BodySmoothing.Start();
        bodies.Add(body);
    }

    internal void Remove(Body body) => bodies.Remove(body);

    private static bool IsDynamic(Collider collider) => collider.Body is { Kind: BodyKind.Dynamic, Enabled: true };

    /// <summary>
    /// The body test also rules out the collider itself, which its own search finds. Near has
    /// already applied the collider's own Meets, so the other's is checked here.
    /// </summary>
    private static bool MayMeet(Collider collider, Collider other) =>
        other.Body != collider.Body && other.Meets.Contains(collider.Owner.Layer);

    private void Move(Body body, Vector2 travel, bool ignoresBodies = false)
    {
        var isDynamic = body.Kind == BodyKind.Dynamic;
        // A travel of 0.4 takes three strides of 0.133. A body at rest still gets one, so that it
        // is pushed out of whatever moved into it.
        var strides = isDynamic ? Math.Clamp((int)MathF.Ceiling(travel.Length() / LongestStride), 1, MostStrides) : 1;
        for (var stride = 0; stride < strides; stride++)
        {
            if (travel != Vector2.Zero)
                body.Position += travel / strides;
            for (var push = 0; isDynamic && push < PushesPerStride; push++)
            {
                if (!PushOut(body, ignoresBodies))
                    break;
            }
        }
    }

    // Undoing only the deepest overlap also undoes those with the corners of the tiles beside it: no seam catches.
    private bool PushOut(Body body, bool ignoresBodies)
    {
        var (deepest, obstacle) = DeepestOverlap(body, ignoresBodies);
        if (obstacle is null)
            return false;

        var way = deepest.Normal * deepest.Depth;
        if (IsDynamic(obstacle))
        {
            // Both give way as they would walk, or a heavy body could press a light one through a wall.
            var yielded = way * body.Mass / (body.Mass + obstacle.Body!.Mass);
            // With way 0.3 and masses 1 and 2, the obstacle yields 0.1 and the body 0.2. Ignoring
            // dynamic bodies in these moves stops the two from pushing each other in endless
            // recursion.
            Move(obstacle.Body, -yielded, ignoresBodies: true);
            Move(body, way - yielded, ignoresBodies: true);
        }
        else
        {
            body.Position += way;
        }

        // Removes just the speed into the obstacle: (3, -2) against the normal (0, 1) becomes (3,
        // 0), while (3, 2) stays.
        body.Velocity -= deepest.Normal * MathF.Min(0, Vector2.Dot(body.Velocity, deepest.Normal));
        return true;
    }

    private (Penetration Deepest, Collider? Obstacle) DeepestOverlap(Body body, bool ignoresBodies)
    {
        (Penetration Deepest, Collider? Obstacle) result = (new Penetration(Vector2.Zero, RestingDepth), null);
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;
            foreach (var other in Near(collider))
            {
                // The costly shape test comes last, after the cheap ones have passed.
                if (!other.IsTrigger && !(ignoresBodies && IsDynamic(other)) && MayMeet(collider, other)
                    && collider.Into(other) is var penetration && penetration.Depth > result.Deepest.Depth)
                {
                    result = (penetration, other);
                }
            }
        }

        return result;
    }

    private void NoteContacts(Collider collider)
    {
        foreach (var other in Near(collider))
        {
            var isTrigger = collider.IsTrigger || other.IsTrigger;
            // Triggers do not report tiles, and two solids count only if one is on an enabled
            // dynamic body.
            var isReported = isTrigger ? other is not TileCollider : IsDynamic(collider) || IsDynamic(other);
            // Solids end a step pushed apart, so a gap of up to 0.01 still counts; triggers must
            // really meet. If both bodies note the same pair, ContactBook joins them by key.
            if (isReported && MayMeet(collider, other) && collider.Into(other).Depth >= (isTrigger ? 0 : -Contact.Skin))
                contacts.Note(collider, other);
        }
    }

    private List<Collider> Near(Collider collider)
    {
        var layers = new LayerMask(matrix[collider.Owner.Layer].Bits & collider.Meets.Bits);
        // The box grows by the skin, or solids resting just apart would not be found.
        Grid.Gather(collider.Bounds.Expanded(Contact.Skin), layers, near);
        return near;
    }
}
