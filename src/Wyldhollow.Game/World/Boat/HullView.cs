/*
 * Draws a boat at any heading from flat pictures: foam on the water, then the side repeated plank
 * by plank, then the deck. Each update eases the heading towards the helm, lifts the owner with
 * the swell and sets whatever is aboard on the turned deck. Slice is the one transform behind both
 * the drawing and the places aboard, so the two stay together.
 */
using Wyldhollow.Engine.Rendering;

namespace Wyldhollow.Game.World.Boat;

/// <summary>A hull that can face any way: its plan view, laid on the water and stacked plank on plank.</summary>
public sealed class HullView : Drawable
{
    public const float DeckHeight = 0.24f;

    /// <summary>
    /// Flattens the plan view's vertical axis, as the ground is seen at a slant.
    /// </summary>
    private const float GroundSquash = 0.58f;
    private const int Planks = 6;
    private const float KeelWidth = 0.8f;
    private const float TurnSharpness = 7;
    private const float FullTurn = 360;
    private const float SwellHeight = 0.035f;
    private const float SwellPace = 2.2f;
    private const float FoamPulse = 0.04f;

    private static readonly Sprite Foam = Sprites.Get("World/boat_foam");
    private static readonly Sprite Side = Sprites.Get("World/boat_side");
    private static readonly Sprite Deck = Sprites.Get("World/boat_deck");
    private static readonly Color Waterline = Color.Hex(0xb4b0c8);

    /// <summary>The bow swings round to this object's up axis.</summary>
    public required SceneObject helm;

    /// <summary>What stands on deck, and how far towards the bow. Each faces left.</summary>
    public required (Drawable View, float Ahead)[] Aboard { get; init; }

    public float Size { get; init; } = 1;

    public Color Paint { get; init; } = Color.White;

    private float heading;

    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new Vector2(3.2f, 2.6f) * Size);

    protected override bool NotesBoundsChanges => true;

    /// <summary>
    /// Size shifts the phase, so boats of different sizes do not bob in step.
    /// </summary>
    private float Swell => MathF.Sin(Clock.Time * SwellPace + Size);

    protected override void Draw(Painter painter)
    {
        painter.Draw(Foam, Slice(1 + FoamPulse * Swell, height: 0), Look.Plain);
        for (var plank = 0; plank < Planks; plank++)
        {
            var share = (float)plank / Planks;
            var tint = Paint * Color.Lerp(Waterline, Color.White, share);
            // The root makes the hull widen fastest near the keel: plank 0 is 0.8 wide, plank 1
            // already about 0.88. Drawing from the bottom up lets each plank cover the one below.
            painter.Draw(Side, Slice(float.Lerp(KeelWidth, 1, MathF.Sqrt(share)), share * DeckHeight), tint);
        }

        painter.Draw(Deck, Slice(1, DeckHeight), Look.Plain);
    }

    /// <summary>
    /// Takes on the helm's heading at once, so the boat does not swing round when it appears.
    /// </summary>
    protected override void OnWake() => heading = helm.LocalRotation;

    protected override void OnUpdate()
    {
        // The remainder picks the shorter way round: from 350 to 10 the difference of -340 becomes
        // 20.
        heading +=
            MathF.IEEERemainder(helm.LocalRotation - heading, FullTurn) * Numbers.Approach(TurnSharpness, Clock.Delta);
        Owner.LocalPosition = new Vector2(0, SwellHeight * Swell);
        var bow = Vector2.UnitY.Rotated(heading);
        foreach (var (view, ahead) in Aboard)
        {
            // Set at 0.6 of the deck's height, so that feet stand a little down in the hull.
            view.Owner.LocalPosition = Vector2.Transform(new Vector2(0, ahead), Slice(1, DeckHeight * 0.6f));
            view.Owner.LocalScale = new Vector2(bow.X > 0 ? -1 : 1, 1);
            // What is farther up the screen is drawn behind. With the bow pointing down, a thing
            // ahead of the middle gets 2 and one astern gets 1.
            view.Order = ahead * bow.Y > 0 ? 1 : 2;
        }
    }

    /// <summary>
    /// The squash has to follow the rotation, or it would shorten the boat along its own length
    /// instead of flattening the ground. The height is added last, neither squashed nor scaled by
    /// Size.
    /// </summary>
    private Matrix3x2 Slice(float width, float height) =>
        Matrix3x2.CreateScale(width * Size)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(heading))
        * new Matrix3x2(1, 0, 0, GroundSquash, 0, height);
}
