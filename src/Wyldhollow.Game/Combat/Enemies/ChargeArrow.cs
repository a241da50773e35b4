/*
 * Draws an arrow from its object's origin along the local x axis, with chevrons running towards
 * the head. Show turns the object and stores the length; Draw rebuilds the outline from that
 * length each time. One Shape serves both outline and chevrons, so it is cleared in between, and
 * it is disposed of with the component.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.Combat.Enemies;

/// <summary>The red lane that shows where a charge will go. Its parent flattens it onto the ground.</summary>
public sealed class ChargeArrow(float width) : Drawable
{
    /// <summary>What the ground's tilt leaves of a length that runs up the screen.</summary>
    public const float Flattening = 0.5f;

    private const float ChevronSpacing = 0.7f;
    private const float ChevronSpeed = 2.5f;
    private const float ChevronDepth = 0.25f;
    private const float LineWidth = 0.09f;

    private static readonly Color Fill = Color.Hex(0xff3b2e).WithAlpha(0.5f);
    private static readonly Color Edge = Theme.Red.Light;

    private readonly Shape shape = new();
    private float length;

    /// <summary>
    /// The head reaches one width beyond the length and one width to either side.
    /// </summary>
    public override Rect LocalBounds => new(0, -width, length + width, 2 * width);

    protected override bool NotesBoundsChanges => true;

    public void Show(Vector2 way)
    {
        // Undoes the parent's squeeze in advance: a way of (3, 2) becomes (3, 4) with length 5,
        // and halving y brings it back to (3, 2).
        var onGround = new Vector2(way.X, way.Y / Flattening);
        Owner.SetActive(true);
        Owner.LocalRotation = onGround.Angle;
        length = onGround.Length();
        NoteBoundsChanged();
    }

    protected override void Draw(Painter painter)
    {
        var half = width / 2;
        shape.Clear().Polygon(
            new(0, -half), new(length, -half), new(length, -width),
            new(length + width, 0),
            new(length, width), new(length, half), new(0, half));
        painter.Fill(shape, Fill);
        painter.Stroke(shape, Edge, LineWidth / 2);

        shape.Clear();
        // The start wraps at exactly one spacing, so the row flows without a jump. At time 1 the
        // chevrons stand at 0.4, 1.1, 1.8 and so on.
        for (var x = Clock.Time * ChevronSpeed % ChevronSpacing; x < length; x += ChevronSpacing)
            shape.MoveTo(new(x, -half / 2)).LineTo(new(x + ChevronDepth, 0)).LineTo(new(x, half / 2));

        painter.Stroke(shape, Edge, LineWidth);
    }

    protected override void OnDestroy() => shape.Dispose();
}
