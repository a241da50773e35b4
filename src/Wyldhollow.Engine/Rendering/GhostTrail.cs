/*
 * Records the source's world pose in late update and draws the source again at each recorded pose,
 * as a silhouette that fades with age. The list runs from oldest to newest: poses are added at the
 * end and expire from the front. Disabling empties it, so an old trail does not return later.
 */
namespace Wyldhollow.Engine.Rendering;

/// <summary>While enabled, leaves fading one-colour copies of another drawable along the way it went.</summary>
public sealed class GhostTrail : Drawable
{
    private const float ShortestStep = 0.05f;

    private readonly List<(Matrix3x2 Pose, float Age)> ghosts = [];
    private float sinceLast;

    public required Drawable Source { get; init; }

    public Color Color { get; set; } = Color.Hex(0x9ad7ff).WithAlpha(0.5f);

    public float Interval { get; set; } = 0.07f;

    public float Lifetime { get; set; } = 0.3f;

    public override Rect LocalBounds => Source.LocalBounds;

    public override Rect WorldBounds => Source.WorldBounds;

    protected internal override void Draw(Painter painter)
    {
        // Poses are in world space while the painter starts in the owner's, so the owner's
        // transform is undone first. One that cannot be inverted, such as a scale of 0, draws
        // nothing.
        if (!Matrix3x2.Invert(Owner.LocalToWorld, out var worldToLocal))
            return;

        var worldToScreen = worldToLocal * painter.Transform;
        try
        {
            foreach (var (pose, age) in ghosts)
            {
                painter.Transform = pose * worldToScreen;
                // With the defaults, a ghost aged 0.15 of 0.3 seconds has half of the 0.5 alpha
                // left, 0.25.
                painter.Override = new Look(Color, Silhouette: true).Faded(1 - age / Lifetime);
                Source.Draw(painter);
            }
        }
        finally
        {
            // Left set, this would recolour sprites drawn afterwards, even when the source's
            // drawing throws.
            painter.Override = null;
        }
    }

    protected override void OnWake() => Order = Source.Order - 1;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < ghosts.Count; i++)
            ghosts[i] = (ghosts[i].Pose, ghosts[i].Age + Clock.Delta);
        while (ghosts.Count > 0 && ghosts[0].Age >= Lifetime)
            ghosts.RemoveAt(0);

        sinceLast += Clock.Delta;
        var pose = Source.Owner.LocalToWorld;
        // Only translation counts, so turning on the spot adds no ghost once one exists.
        var hasMoved = ghosts.Count == 0
            || Vector2.Distance(ghosts[^1].Pose.Translation, pose.Translation) > ShortestStep;
        if (sinceLast < Interval || !hasMoved)
            return;
        sinceLast = 0;
        ghosts.Add((pose, 0));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ghosts.Clear();
    }
}
